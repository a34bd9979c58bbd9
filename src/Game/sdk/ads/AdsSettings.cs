namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>The names under which the ads service knows this game, by platform.</summary>
public sealed record AdsSettings(AdsSettings.UnitIds Android, AdsSettings.UnitIds Other, string AndroidTestDeviceId)
{
    public sealed record UnitIds(string RewardedVideo, string Interstitial);
}
