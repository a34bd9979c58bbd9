namespace Riverlodge.Engine;

/// <summary>What a new pixel, or the one behind it, is multiplied by before the two are added.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SrcAlpha = 2,
    OneMinusSrcAlpha = 3,
}
