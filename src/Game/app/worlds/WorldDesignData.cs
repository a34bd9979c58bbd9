using MT.Game;

namespace MT.Worlds;

/// <summary>The look of a world. The gray materials are worn by its locked stages.</summary>
public sealed class WorldDesignData
{
    public List<Wood> WoodTemplates = [];
    public Material GrassPlatform = null!;
    public Material Grass = null!;
    public Material Flower = null!;
    public Material GrayWoodBody = null!;
    public Material GrayWoodTrunk = null!;
    public Material GrayGrass = null!;
    public Material GrayGrassPlatform = null!;
}
