namespace MT.Game;

/// <summary>The shades of one paint.</summary>
public sealed class BuildItemMatSet
{
    public BuildMatSetId buildMatSetId;
    public List<Material> Materials = [];
}
