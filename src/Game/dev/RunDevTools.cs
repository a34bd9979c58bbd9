using BrevloGames.Utils.Components;
using Mirtane.Game.SimpleDevConsole;
using MT.Game;

namespace Mirtane.Game;

/// <summary>Making it sets up the console and the key to the debug panel, for the rest of the run.</summary>
public sealed class RunDevTools
{
    private const float PanelHoldSeconds = 3;

    public RunDevTools(Container container)
    {
        MTSimpleDevCommandInitialize.InitConsole(container, SimpleDevButtonAccessType.SecretKey);

        var holder = SceneObject.Spawn(SecretKeys.Panel);
        holder.KeepAcrossScenes();
        var key = holder.Add<MTSecretTouchKey>();
        key.SetConfig(PanelHoldSeconds, SecretKeys.Radius, SecretKeys.PanelPoints);
        key.OnPress.Add(() => OptionsPanel.Open(new DebugOptions()));
    }
}
