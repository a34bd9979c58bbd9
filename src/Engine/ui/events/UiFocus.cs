namespace Riverlodge.Engine;

/// <summary>Which part of the UI has the keyboard.</summary>
public static class UiFocus
{
    public static ISelectionHandler? Selected
    {
        get => Runtime.Current.Keyboard.Selected;
        set => Runtime.Current.Keyboard.Selected = value;
    }
}
