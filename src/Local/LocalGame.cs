using Riverlodge.Content;

namespace Riverlodge.Local;

/// <summary>The game, launched on this machine's own services. It needs no window: any host can step it.</summary>
internal sealed class LocalGame : IDisposable
{
    public LocalGame(RuntimeOptions options, bool useTestAds)
    {
        var folder = options.HeldDataFolder ?? HeldFolder.ByPath(options.DataFolder);
        Runtime = new Runtime(options with { Catalog = GameContent.Catalog, DeviceId = DeviceIdentity.Of(folder) });
        try
        {
            GameContent.Launch(Ads, new AnalyticsFile(folder), useTestAds);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    public LocalAds Ads { get; } = new();

    public void Dispose() => Runtime.Dispose();
}
