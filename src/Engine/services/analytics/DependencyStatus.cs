namespace Riverlodge.Engine;

/// <summary>Whether an analytics service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
