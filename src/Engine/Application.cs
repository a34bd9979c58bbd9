namespace Riverlodge.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    /// <summary>Where files that outlive a run are kept.</summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>The save files of the data folder.</summary>
    public static FileStore Store => Runtime.Current.Store;

    /// <summary>Tells this installation from others.</summary>
    public static string DeviceId => Runtime.Current.Options.DeviceId;

    public static IHaptics? Haptics => Runtime.Current.Options.Haptics;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Samples per pixel; 0 turns anti-aliasing off.</summary>
    public static int AntiAliasing
    {
        get => Runtime.Current.AntiAliasing;
        set => Runtime.Current.AntiAliasing = value;
    }

    /// <summary>
    /// Starts the project's services. The context's object lives until the application ends, and its container is the
    /// parent of every scene's.
    /// </summary>
    public static void Launch(InjectionContext project) => Runtime.Current.SceneLoader.Launch(project);

    /// <summary>Asks the host to quit once this frame is over.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;
}
