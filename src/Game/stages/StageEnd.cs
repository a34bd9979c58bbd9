namespace MT.Game;

/// <summary>The piece of land that closes a world.</summary>
public sealed class StageEnd : Component
{
    /// <summary>Meets the last stage's end point.</summary>
    [Design] public SceneObject PosStart = null!;
}
