/*
 * Fires sample signals and switches off chosen parts of the picture, to be called by hand while
 * the game runs. The signals go through the bus of the first DevInstaller found. The renderer
 * methods search the scenes and pass a test on object names to disable<T>, where T narrows the
 * kind of renderer. Each call searches afresh, so objects made later are untouched until it is
 * called again.
 */
using MT;
using MT.Game;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

/// <summary>The buttons of the debug panel. What they switch off comes back only with the next scene.</summary>
public sealed class DebugOptions
{
    private const string Events = "Events";

    [Category(Events)]
    public void SendEvent_LevelAchieved() => getSignalBus()?.Fire(new SignalAnalWorldAchieved(1));

    [Category(Events)]
    public void SendEvent_StageUnlocked() => getSignalBus()?.Fire(new SignalAnalStageUnlocked(1, 1));

    [Category(Events)]
    public void SendEvent_UpgradesDone() => getSignalBus()?.Fire(new SignalAnalUpgradesDone("profit", 1, 1));

    public void DisableAllRenderers() => disable<Renderer>(_ => true);

    public void DisableAllCombinedMeshRenderers() => disable<Renderer>(node => node.Name == "CombinedMesh");

    public void DisableAllRenderersAndLog()
    {
        // Only renderers still on are taken, so the log names just those that this call switched
        // off.
        foreach (var renderer in Scenes.FindAll<Renderer>().Where(renderer => renderer.Enabled))
        {
            renderer.Enabled = false;
            Log.Info($"mt8 DisableAllRenderersAndLog: {renderer.Owner.Name}");
        }
    }

    public void MakeAllRenderersShadowsFree()
    {
        foreach (var renderer in Scenes.FindAll<MeshRenderer>().Concat<Renderer>(Scenes.FindAll<SkinnedMeshRenderer>()))
            renderer.CastsShadows = renderer.ReceivesShadows = false;
    }

    public void DisableAllPS()
    {
        // Deactivates the owning objects, not just their renderers.
        foreach (var system in Scenes.FindAll<ParticleSystem>())
            system.Owner.SetActive(false);
    }

    /// <summary>
    /// The missing first letter lets the case-sensitive test match both "Water" and "water", but
    /// also "Crater".
    /// </summary>
    public void DisableAllWater() => disable<MeshRenderer>(node => node.Name.Contains("ater"));

    public void DisableAllBuildItems() => disable<MeshRenderer>(node => node.Name.Contains("ContentSimple"));

    /// <summary>
    /// Looks at the direct parent only, and needs its exact name.
    /// </summary>
    public void DisableAllBeaverRenderers() => disable<SkinnedMeshRenderer>(node => node.Parent?.Name == "BeaverMesh");

    public void DisableAllDecorRenderers() => disable<MeshRenderer>(node => findParentWichNameCont(node, "Decor"));

    public void DisableAllWoodRenderers() => disable<MeshRenderer>(node => findParentWichNameCont(node, "Wood"));

    /// <summary>
    /// Null when no DevInstaller is found, and then the event buttons do nothing.
    /// </summary>
    private static SignalBus? getSignalBus() => Scenes.FindAll<DevInstaller>().FirstOrDefault()?.SignalBus;

    private static void disable<T>(Func<SceneObject, bool> isMeant) where T : Renderer
    {
        foreach (var renderer in Scenes.FindAll<T>().Where(renderer => isMeant(renderer.Owner)))
            renderer.Enabled = false;
    }

    /// <summary>
    /// Tests the node, then each ancestor: "Leaf" under "Bush" under "DecorRoot" matches "Decor" at
    /// the third step. Past the root the answer is false.
    /// </summary>
    private static bool findParentWichNameCont(SceneObject? node, string text) =>
        node is not null && (node.Name.Contains(text) || findParentWichNameCont(node.Parent, text));
}
