/*
 * The constructor does all the work: for each signal type it declares the signal on the bus and
 * subscribes a handler that builds the parameters and passes them to FirebaseAnalyticsUnit. That
 * unit must already be in the SDKPack, since the handlers call it directly.
 */
using BrevloGames.SDKPack;
using BrevloGames.SDKPack.FirstTesting;
using Parameter = BrevloGames.SDKPack.FirstTesting.FirebaseAnalyticsUnit.AnalyticParameter;

namespace MT;

/// <summary>Turns the game's milestones into analytics events.</summary>
public sealed class AnalyticEventObserver
{
    public AnalyticEventObserver(SignalBus signalBus, SDKPack sdkPack)
    {
        var analytics = sdkPack.GetUnit<FirebaseAnalyticsUnit>()!;

        report<SignalAnalLevelAchieved>("level_achieved", signal => [new("level", signal.PrevLevel)]);
        report<SignalAnalWorldAchieved>("world_achieved", signal => [new("world", signal.PrevWorldNumber)]);
        // For example, stage 3 of world 1 is sent as stage_unlocked with unit = 3 and world = 1.
        report<SignalAnalStageUnlocked>("stage_unlocked", signal =>
            [new("unit", signal.UnlockedStageNumber), new("world", signal.WorldNumber)]);
        report<SignalAnalUpgradesDone>("upgrades_done", signal =>
            [new("upgrade", signal.NameUpgrade), new("stage", signal.StageNumber), new("world", signal.WorldNumber)]);

        void report<TSignal>(string eventName, Func<TSignal, Parameter[]> parametersOf)
        {
            signalBus.Declare<TSignal>();
            signalBus.Subscribe<TSignal>(signal => analytics.TrackEvent(eventName, parametersOf(signal)));
        }
    }
}
