/*
 * Carries an arrow key's unit direction, with up as positive Y.
 */
namespace Riverlodge.Engine;

public sealed class AxisEventData(Vector2 direction) : BaseEventData
{
    public Vector2 Direction { get; } = direction;
}
