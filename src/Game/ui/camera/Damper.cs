namespace BrevloGames.Utils.Components;

internal static class Damper
{
    /// <summary>The share of what remains that this frame takes. A negative damping takes it all.</summary>
    public static float Factor(float damping) => damping < 0 ? 1 : 1 - MathF.Exp(-damping * Time.Delta);
}
