using System.Globalization;

namespace BrevloGames.Utils;

/// <summary>Shows one line for each key at the bottom of the screen, from anywhere and with no set-up.</summary>
public static class FastScreenLog
{
    public static bool Activated = true;

    private static FastScreenLogDisplayComponent? _display;

    public static void Log(string key, string text)
    {
        if (!Activated)
            return;

        if (!_display.IsAlive())
        {
            _display = SceneObject.Spawn(nameof(FastScreenLog)).Add<FastScreenLogDisplayComponent>();
            _display.Owner.KeepAcrossScenes();
        }

        _display.SetLog(key, text);
    }

    public static void Log<T>(string key, T value) => Log(key, string.Create(CultureInfo.InvariantCulture, $"{value}"));
}
