namespace MT.Game;

/// <summary>Every paint that a piece can wear.</summary>
public sealed class BuildItemMatCollection : IInstaller
{
    internal List<BuildItemMatSet> _matSets = [];

    public BuildItemMatSet? GetMatSet(BuildMatSetId matSetId)
    {
        var set = _matSets.Find(candidate => candidate.buildMatSetId == matSetId);
        if (set is null)
            MTDebug.Error("sdf9jjjsdfoij");
        return set;
    }

    /// <summary>Pieces refer to the collection directly, so it has nothing to bind.</summary>
    public void InstallBindings()
    {
    }
}
