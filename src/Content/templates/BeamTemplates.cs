using MT.Game;

namespace Riverlodge.Content;

/// <summary>The log that a beaver carries across its back.</summary>
internal static class BeamTemplates
{
    private const float Length = 0.76f;
    private const float Diameter = 0.18f;

    public static BeamSettings Settings { get; } = new()
    {
        BeamTemplate = create(),
        BeamLenght = Length,
        BeamDiameter = Diameter,
    };

    private static Beam create()
    {
        // The ends are gnawed pale well up the sides, so that the log shows against brown fur from every angle.
        const float end = Length / 2, barked = end - 0.09f, radius = Diameter * 0.55f, cut = radius * 0.68f;
        const int sides = 6;
        var mesh = new MeshBuilder();
        mesh.Place(Vector3.Zero, Rotations.Euler(0, 0, 90), () =>
            mesh.Lathe(Colors.Bark, sides, (radius, -barked), (radius, barked)));
        foreach (var roll in new[] { -90, 90 })
        {
            mesh.Place(Vector3.Zero, Rotations.Euler(0, 0, roll), () =>
            {
                mesh.Lathe(Colors.CutWood.Shaded(1.1f), sides, (radius, barked), (cut, end));
                mesh.Face(Colors.CutWood.Shaded(1.2f), MeshBuilder.Ring(sides, cut, end));
            });
        }

        var beam = new SceneObject("Beam");
        return beam.Add(new Beam
        {
            _scaleRoot = beam.AddModel("Log", mesh.Build("Log")).Owner,
            _defaultLength = Length,
            _defaultDiameter = Diameter,
        });
    }
}
