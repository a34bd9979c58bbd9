namespace BrevloGames.Utils;

/// <summary>Shows a developer a radius around its object: faintly, unless the object is selected.</summary>
public sealed class DrawSphereInGizmo : Component, IGizmoSource
{
    [Design] internal float _radius = 0.5f;
    [Design] internal Color _color = new(1, 0, 0);

    public void DrawGizmos(GizmoCanvas canvas)
    {
        canvas.Color = canvas.Selected == Owner ? _color : _color.WithAlpha(_color.A / 2);
        canvas.WireSphere(Owner.Position, _radius);
    }
}
