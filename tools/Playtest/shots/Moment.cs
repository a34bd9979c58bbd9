namespace Riverlodge.Playtest;

/// <summary>Something worth a picture, and how to play the game up to it.</summary>
internal sealed record Moment(string Name, Func<Studio, IRun> Reach)
{
    public Moment(string name, Func<HeadlessGame> reach) : this(name, _ => reach())
    {
    }
}
