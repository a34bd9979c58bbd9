/*
 * Makes the abstract Renderer concrete, adding nothing, so that objects can carry it.
 */
namespace Riverlodge.Engine;

public sealed class MeshRenderer : Renderer;
