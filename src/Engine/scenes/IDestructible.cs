/*
 * Lets the holder of a reference tell that its target is gone.
 */
namespace Riverlodge.Engine;

public interface IDestructible
{
    bool IsDestroyed { get; }
}
