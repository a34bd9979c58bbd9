/*
 * Draws one of the choices, of which there must be some, or a float between bounds.
 */
namespace Riverlodge.Playtest;

internal static class RandomChoices
{
    public static T OneOf<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    public static float Between(this Random dice, float least, float most) =>
        float.Lerp(least, most, dice.NextSingle());
}
