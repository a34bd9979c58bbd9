/*
 * Turns a routed click into a scene event, so wired calls run without a subclass.
 */
namespace Riverlodge.Engine;

public sealed class Button : Component, IPointerHandler
{
    [Design]
    public SceneEvent Clicked { get; } = new();

    public void OnPointerClick(PointerEventData data) => Clicked.Invoke();
}
