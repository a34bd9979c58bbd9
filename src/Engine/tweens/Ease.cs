/*
 * Picks the curve that Easing.Apply bends progress with; Linear leaves it unchanged.
 */
namespace Riverlodge.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    OutQuad,
    OutBack,
    OutElastic,
    InBounce,
    OutBounce,
}
