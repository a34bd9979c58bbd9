namespace Riverlodge.Desktop;

/// <summary>Where the world's shaders find their textures. Unit 0 is left to uploads, which bind as they go.</summary>
internal static class TextureUnits
{
    public const int Main = 1;
    public const int Shadows = 2;
    public const int Bones = 3;
    public const int Ripples = 4;
}
