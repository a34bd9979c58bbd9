using MT.Worlds;

namespace MT.Game;

/// <summary>Paints a stage's ground in its world's colours, or gray and without flowers while it is locked.</summary>
public sealed class SetWorldMaterials : Component
{
    [Design] internal List<Renderer> _grassPlarforms = [];
    /// <summary>Meshes whose first submesh is grass and whose second is flowers.</summary>
    [Design] internal List<Renderer> _grassAndFlowers = [];

    private WorldDesignData _worldDesignData = null!;

    public void Init(WorldDesignData worldDesignData) => _worldDesignData = worldDesignData;

    public void SetNormalMaterials() =>
        paint(_worldDesignData.GrassPlatform, [_worldDesignData.Grass, _worldDesignData.Flower]);

    public void SetGrayMaterials() => paint(_worldDesignData.GrayGrassPlatform, [_worldDesignData.GrayGrass]);

    private void paint(Material platform, Material[] plants)
    {
        _grassPlarforms.ForEach(renderer => renderer.Material = platform);
        _grassAndFlowers.ForEach(renderer => renderer.Materials = plants);
    }
}
