/*
 * Hangs ground, scenery and water as models under one "Land" node that is turned by the view's
 * yaw. Renderers of ground and scenery are sorted into Painted or Greenery as they are added, so
 * those lists are complete only after the last such call. Water enters neither list; its object is
 * returned instead, so that other things can be attached to it.
 */
namespace Riverlodge.Content;

/// <summary>
/// Puts ground and scenery into a template, and remembers what must turn grey while a stage is locked.
/// </summary>
internal sealed class LandBuilder
{
    private readonly LookMaterials _materials;
    private readonly SceneObject _decor;

    public LandBuilder(SceneObject parent, LookMaterials materials)
    {
        _materials = materials;
        Root = parent.AddChild("Land");
        Root.LocalEulerAngles = new Vector3(0, View.Yaw, 0);
        _decor = Root.AddChild("Decor");
    }

    /// <summary>Its space is that of <see cref="Spot.OnLand"/>.</summary>
    public SceneObject Root { get; }

    public List<Renderer> Painted { get; } = [];

    public List<Renderer> Greenery { get; } = [];

    /// <summary>Land that beavers and taps find.</summary>
    public void AddGround(Mesh mesh, bool castsShadows = false)
    {
        var ground = Root.AddModel(mesh.Name, mesh, _materials.Land);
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
            // The order follows the submeshes: tufts are built into 0 and flowers into 1, so
            // swapping these would give each the other's material.
            Material[] materials = isGreenery ? [_materials.Tufts, _materials.Flowers] : [_materials.Land];
            var lot = _decor.AddModel(kind.ToString(), mesh, materials);
            // This shifts the lot along the land's own z, up the valley, so a forest built for one
            // stage can be set down farther on.
            lot.Owner.LocalPosition = new Vector3(0, 0, up);
            lot.CastsShadows = kind == SceneryKind.Standing;
            (isGreenery ? Greenery : Painted).Add(lot);
        }
    }

    public SceneObject AddWater(string name, Mesh sheet)
    {
        var water = Root.AddModel(name, sheet, _materials.Water);
        water.CastsShadows = false;
        // The valley's sheet is modelled at height 0, so this position sets the water's level.
        water.Owner.LocalPosition = new Vector3(0, Heights.River, 0);
        water.Owner.Layer = Layers.Water;
        water.Owner.Add(new MeshCollider { Mesh = sheet });
        return water.Owner;
    }
}
