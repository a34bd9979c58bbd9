namespace Riverlodge.Playtest;

/// <summary>A runtime that is stepped by hand, until it is disposed.</summary>
internal interface IRun : IDisposable
{
    /// <summary>Every error line so far.</summary>
    List<string> Errors { get; }
}
