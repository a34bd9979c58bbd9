namespace BrevloGames.Utils.Editor;

/// <summary>Keeps a component, or its whole object, out of a designer's way.</summary>
public sealed class DisableSelectionInSceneView : Component
{
    [Design] internal Component target = null!;
    [Design] internal HideFlags customHideFlags;
    [Design] internal Mode setOn;

    public enum Mode
    {
        Object = 0,
        Component = 1,
    }

    public void SetFlags()
    {
        if (setOn == Mode.Object)
            target.Owner.HideFlags = customHideFlags;
        else
            target.HideFlags = customHideFlags;
    }
}
