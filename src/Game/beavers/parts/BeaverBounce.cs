namespace MT.Game;

/// <summary>Shrinks a beaver about its middle or its feet, and lets it spring back.</summary>
public sealed class BeaverBounce : Component
{
    public enum Type
    {
        Center = 0,
        Bottom = 1,
    }

    [Design] internal SceneObject _center = null!;
    [Design] internal SceneObject _bottom = null!;

    public void Bounce(Type type, float duration)
    {
        var pivot = type switch
        {
            Type.Center => _center,
            Type.Bottom => _bottom,
            _ => null,
        };
        pivot?.SpringFrom(new Vector3(0.6f), duration, Ease.OutElastic);
    }
}
