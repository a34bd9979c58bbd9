/*
 * Binds each settings object to the container under its own type, so that classes such as
 * GameSceneInstaller can have it injected. The required fields must be filled by whoever creates
 * the installer, before InstallBindings runs.
 */
using MT;
using MT.Worlds;

/// <summary>Hands the design data to the project container. A type that is bound already keeps its object.</summary>
public sealed class GameSettingsInstaller : IInstaller
{
    public required WorldDataCollection WorldDataCollection;
    public required BeaverSettings BeaverSettings;
    public required GBalanceSettings GBalanceSettings;
    public required OtherSettings OtherSettings;
    public required BalanceSettings BalanceSettings;
    public required BeamSettings BeamSettings;
    public required CampCollection CampCollection;
    public required WorldDesignCollection WorldDesignCollection;

    [Inject] private readonly Container _container = null!;

    public void InstallBindings()
    {
        _container.BindInstanceIfMissing(BeaverSettings);
        _container.BindInstanceIfMissing(WorldDataCollection);
        _container.BindInstanceIfMissing(GBalanceSettings);
        _container.BindInstanceIfMissing(OtherSettings);
        _container.BindInstanceIfMissing(BeamSettings);
        _container.BindInstanceIfMissing(CampCollection);
        _container.BindInstanceIfMissing(WorldDesignCollection);
        _container.BindInstanceIfMissing(BalanceSettings);
        // Both parts come from the field, not from the container. Whoever binds another
        // BalanceSettings beforehand must bind its two parts as well, or they will be taken from
        // this one.
        _container.BindInstanceIfMissing(BalanceSettings.DefaultEconomyBalanceSettings);
        _container.BindInstanceIfMissing(BalanceSettings.GameBalanceCommonSettings);
    }
}
