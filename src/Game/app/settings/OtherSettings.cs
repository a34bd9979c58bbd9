/*
 * Groups three templates that GameSettingsInstaller binds as one object for injection.
 */
using Mirtane.Game.StartLoad;
using MT.Game;

public sealed class OtherSettings
{
    public CurrencyPopup CurrencyPopupTemplate = null!;
    public LoadingScreen LoadingScreenTemplate = null!;
    /// <summary>Raised on a finished camp.</summary>
    public SceneObject FlagTemplate = null!;
}
