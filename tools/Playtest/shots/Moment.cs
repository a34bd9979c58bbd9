namespace Riverlodge.Playtest;

/// <summary>Something worth a picture, and how to play the game up to it.</summary>
internal sealed record Moment(string Name, Func<HeadlessGame> Reach);
