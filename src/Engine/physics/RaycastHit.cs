/*
 * Carries one ray hit; the default, with a null collider, means there was none.
 */
namespace Riverlodge.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
