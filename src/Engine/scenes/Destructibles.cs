using System.Diagnostics.CodeAnalysis;

namespace Riverlodge.Engine;

public static class Destructibles
{
    /// <summary>Whether the reference is set and what it points at has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
