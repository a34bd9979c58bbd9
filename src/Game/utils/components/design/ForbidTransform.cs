namespace BrevloGames.Utils;

/// <summary>Marks an object that design tools must not move.</summary>
public sealed class ForbidTransform : Component
{
    [Design] internal bool _forbidden = true;

    public bool IsForbbiden => _forbidden;
}
