namespace Riverlodge.Engine;

/// <summary>The window, in pixels from its bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Density => Runtime.Current.ScreenDensity;
}
