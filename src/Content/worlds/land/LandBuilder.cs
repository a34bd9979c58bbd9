namespace Riverlodge.Content;

/// <summary>Puts ground and scenery into a template, and remembers what must turn grey while a stage is locked.</summary>
internal sealed class LandBuilder(SceneObject root, LookMaterials materials)
{
    private readonly SceneObject _decor = root.AddChild("Decor");

    public List<Renderer> Painted { get; } = [];

    public List<Renderer> Greenery { get; } = [];

    /// <summary>Land that beavers and taps find.</summary>
    public void AddGround(Mesh mesh, bool castsShadows = false)
    {
        var ground = root.AddModel(mesh.Name, mesh, materials.Land);
        ground.CastsShadows = castsShadows;
        ground.Owner.Layer = Layers.Land;
        ground.Owner.Add(new MeshCollider { Mesh = mesh });
        Painted.Add(ground);
    }

    public void AddScenery(IEnumerable<(SceneryKind Kind, Mesh Mesh)> lots, float up = 0)
    {
        foreach (var (kind, mesh) in lots)
        {
            var isGreenery = kind == SceneryKind.Greenery;
            var lot = _decor.AddModel(kind.ToString(), mesh, isGreenery ? [materials.Tufts, materials.Flowers] : [materials.Land]);
            lot.Owner.LocalPosition = View.Ground(0, up);
            lot.CastsShadows = kind == SceneryKind.Standing;
            (isGreenery ? Greenery : Painted).Add(lot);
        }
    }

    /// <summary>The parent stays at the plateau's height, from which the sheet knows its bed.</summary>
    public SceneObject AddWater(SceneObject parent, string name, Mesh sheet)
    {
        var water = parent.AddModel(name, sheet, materials.Water);
        water.CastsShadows = false;
        water.Owner.LocalPosition = new Vector3(0, Heights.River, 0);
        water.Owner.Layer = Layers.Water;
        water.Owner.Add(new MeshCollider { Mesh = sheet });
        return water.Owner;
    }
}
