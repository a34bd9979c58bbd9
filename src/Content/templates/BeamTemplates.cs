using MT.Game;

namespace Riverlodge.Content;

/// <summary>The log that a beaver carries across its back.</summary>
internal static class BeamTemplates
{
    private const float Length = 0.7f;
    private const float Diameter = 0.18f;

    public static BeamSettings Settings { get; } = new()
    {
        BeamTemplate = create(),
        BeamLenght = Length,
        BeamDiameter = Diameter,
    };

    private static Beam create()
    {
        // Barked in the middle and gnawed to a pale point at each end, so that it shows against brown fur.
        const float barked = Length / 2 - 0.09f, radius = Diameter / 2;
        var mesh = new MeshBuilder();
        mesh.Place(Vector3.Zero, Rotations.Euler(0, 0, 90), Vector3.One, () =>
        {
            mesh.Lathe(Colors.CutWood, 5, (0, -Length / 2 - 0.03f), (radius, -barked));
            mesh.Lathe(Color.Lerp(Colors.Bark, Colors.CutWood, 0.4f), 5, (radius, -barked), (radius, barked));
            mesh.Lathe(Colors.CutWood, 5, (radius, barked), (0, Length / 2 + 0.03f));
        });

        var beam = new SceneObject("Beam");
        return beam.Add(new Beam
        {
            _scaleRoot = beam.AddModel("Log", mesh.Build("Log")).Owner,
            _defaultLength = Length,
            _defaultDiameter = Diameter,
        });
    }
}
