namespace Riverlodge.Engine;

/// <summary>A component that writes on the screen through <see cref="Gui"/>, at the very end of each frame.</summary>
public interface IGuiDrawer
{
    void OnGui();
}
