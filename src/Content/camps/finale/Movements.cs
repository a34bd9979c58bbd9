namespace Riverlodge.Content;

/// <summary>The ways a finished camp moves. Each gathers way gently; a period is in seconds.</summary>
internal static class Movements
{
    /// <summary>A period below zero turns the other way.</summary>
    public static Movement Spin(Vector3 axis, float period) => (part, seconds) =>
        part.LocalRotation = Rotations.About(axis, 360 * ((seconds - 1 + MathF.Exp(-seconds)) / period % 1));

    public static Movement Swing(Vector3 axis, float degrees, float period, float phase = 0) => (part, seconds) =>
        part.LocalRotation = Rotations.About(axis, degrees * wave(seconds, period, phase));

    public static Movement Bob(float height, float period, float phase = 0) => (part, seconds) =>
        part.LocalPosition = Vector3.UnitY * height * wave(seconds, period, phase);

    /// <summary>Turns once, like a door, and stays there.</summary>
    public static Movement Open(Vector3 axis, float degrees, float duration) => (part, seconds) =>
        part.LocalRotation = Rotations.About(axis, degrees * Ease.OutBounce.Apply(seconds / duration));

    /// <summary>An oar that points along -z: pulled back low, brought forward high.</summary>
    public static Movement Row(float period) => (part, seconds) =>
        part.LocalRotation = Rotations.Euler(9 * wave(seconds, period, 0.25f), 20 * wave(seconds, period, 0), 0);

    private static float wave(float seconds, float period, float phase) =>
        MathF.Min(1, seconds) * float.SinPi(2 * (seconds / period + phase));
}
