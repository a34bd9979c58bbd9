/// <summary>Marks a point that has nothing to show for itself.</summary>
public sealed class MT8GizmoMark : Component, IGizmoSource
{
    private const float BarbShare = 0.25f;

    [Design] internal Color _color = new(1, 0, 1);

    /// <summary>Meant to lie between 0.01 and 5.</summary>
    [Design] internal float _size = 1;

    [Design] internal Shape _shape;
    [Design] internal bool _visible = true;
    [Design] internal bool _rotate;
    [Design] internal bool _scale;

    public enum Shape
    {
        Spere = 0,
        Cube = 1,
        ForwardArrow = 2,
    }

    public void DrawGizmos(GizmoCanvas canvas)
    {
        if (!_visible)
            return;

        // An arrow that did not turn with its object would point at nothing.
        var turns = _rotate || _shape == Shape.ForwardArrow;
        canvas.Color = _color;
        canvas.Matrix = Matrix4x4.CreateScale((_scale ? Owner.WorldScale : Vector3.One) * _size)
            * Matrix4x4.CreateFromQuaternion(turns ? Owner.Rotation : Quaternion.Identity)
            * Matrix4x4.CreateTranslation(Owner.Position);

        if (_shape == Shape.Spere)
            canvas.WireSphere(Vector3.Zero, 0.5f);
        else if (_shape == Shape.Cube)
            canvas.WireBox(Vector3.Zero, Vector3.One);
        else
            drawArrow(canvas);
    }

    private static void drawArrow(GizmoCanvas canvas)
    {
        canvas.Line(Vector3.Zero, Vector3.UnitZ);
        canvas.Line(Vector3.UnitZ, new Vector3(-BarbShare, 0, 1 - BarbShare));
        canvas.Line(Vector3.UnitZ, new Vector3(BarbShare, 0, 1 - BarbShare));
    }
}
