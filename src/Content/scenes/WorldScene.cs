/*
 * Builds the root objects of the world scene, new ones at each call. Roots makes the HUD first,
 * because the context searches those same objects for the services it binds, and then returns them
 * beside the context, the stage combiner, the sun, the camera rig and the taps.
 */
using Mirtane.Game;
using Mirtane.Game.UI;
using MT;
using MT.Game;

namespace Riverlodge.Content;

/// <summary>The scene "Game". Its services add the stages of whichever world the record names.</summary>
internal static class WorldScene
{
    public static IEnumerable<SceneObject> Roots()
    {
        var hud = Hud.Roots();
        return [context(hud), stageCombiner(), WorldLighting.CreateSun(), CameraRig.Build(), WorldTaps.Build(), .. hud];
    }

    private static SceneObject context(SceneObject[] hud)
    {
        var root = new SceneObject("SceneContext");
        root.Add<InjectionContext>()
            .Binds(only<BoosterManager>())
            .Binds(only<UpgradeControl>())
            .Binds(only<IWindowManager>());
        root.Add<GameSceneInstaller>();
        root.Add<DevInstaller>();
        root.Add<SetPhysicsLayersMatrix>();
        return root;

        // Throws unless exactly one T is found across all the HUD's trees.
        T only<T>() where T : class => hud.SelectMany(part => part.GetInTree<T>()).Single();
    }

    private static SceneObject stageCombiner()
    {
        var root = new SceneObject("StageCombiner");
        root.Add(new InitMcs { _mc = root.Add<MeshCombiner>() });
        return root;
    }
}
