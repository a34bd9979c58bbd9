namespace Riverlodge.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch slows the game rather than tearing it.</summary>
    public const float LongestFrame = 1f / 3;

    public static float Delta => Runtime.Current.Clock.Delta;

    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    public static double Now => Runtime.Current.Clock.Now;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }
}
