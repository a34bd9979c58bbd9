/*
 * Builds the game's units in its constructor and registers each under its own class, by which
 * GetUnit finds it. The analytics unit is made before the ads unit, because AdmobUnit.Init keeps
 * it to report ads that open.
 */
namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>The units that the game runs with. None of them waits for another.</summary>
public sealed class FirstTestSdkPack : SDKPack
{
    public FirstTestSdkPack(IAdsService ads, IAnalyticsService analytics, AdsSettings settings)
    {
        registerSingleUnit(new IdfaUnit());
        initStep2(ads, analytics, settings);
    }

    private void initStep2(IAdsService ads, IAnalyticsService analytics, AdsSettings settings)
    {
        Log.Info("FirstTestSdkPack/initStep2/Point1");
        Log.Info("FirstTestSdkPack/initStep2/Point3: FirebaseAnalyticsUnit Init");
        var analyticsUnit = new FirebaseAnalyticsUnit(analytics);
        registerSingleUnit(analyticsUnit);

        Log.Info($"FirstTestSdkPack/initStep2/Point3: {ads.Name} Init");
        // Android has ad ids of its own; all other platforms share settings.Other.
        var (ids, testDeviceId) =
            OperatingSystem.IsAndroid() ? (settings.Android, settings.AndroidTestDeviceId) : (settings.Other, "");
        var adsUnit = new AdmobUnit(ads);
        adsUnit.Init(ids.RewardedVideo, ids.Interstitial, testDeviceId, analyticsUnit);
        registerSingleUnit(adsUnit);
    }
}
