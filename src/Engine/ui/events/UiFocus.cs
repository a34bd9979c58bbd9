namespace Riverlodge.Engine;

/// <summary>Which part of the UI has the keyboard.</summary>
public static class UiFocus
{
    public static ISelectionHandler? Selected
    {
        get => Runtime.Current.Pointers.Keyboard.Selected;
        set => Runtime.Current.Pointers.Keyboard.Selected = value;
    }

    /// <summary>The object that a pointer at that pixel lands on; none when it reaches the world.</summary>
    public static SceneObject? HitAt(Vector2 point) => Runtime.Current.Pointers.HitAt(point);
}
