/// <summary>Keeps the objects of one layer from colliding with each other.</summary>
public sealed class SetPhysicsLayersMatrix : Component
{
    private const int Layer = 2;

    protected override void OnCreate() => Physics.IgnoreLayerCollision(Layer, Layer);
}
