namespace Riverlodge.Content;

/// <summary>The scene "Game".</summary>
internal static class WorldScene
{
    public static IEnumerable<SceneObject> Roots() => [context(), WorldLighting.CreateSun()];

    private static SceneObject context()
    {
        var root = new SceneObject("SceneContext");
        root.Add<InjectionContext>();
        root.Add<SetPhysicsLayersMatrix>();
        return root;
    }
}
