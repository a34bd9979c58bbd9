/*
 * Adds up the beavers of all unlocked stages in every frame, each at the level that its stage has
 * reached in play, so no event is needed to keep the sum current. Only a changed sum is formatted
 * again.
 */
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT.Game;

/// <summary>Shows how many beavers the unlocked stages have between them.</summary>
public sealed class HudBeaverCounter : Component
{
    [Inject] private readonly SD_World _sdWorld = null!;
    [Inject] private readonly WorldData _worldData = null!;
    [Inject] private readonly GB_Balance _gbBalance = null!;

    [Design] internal Label _counterTxt = null!;

    private readonly CachedText<int> _text = new(count => $"{count}");

    protected override void OnUpdate()
    {
        var count = 0;
        for (var i = 0; i < _worldData.StageAmount; i++)
        {
            var stage = _sdWorld.StageCollection.GetStageData(i);
            // Skips the locked stage but goes on, so an unlocked one after it still counts.
            if (!stage.IsStageUnlocked)
                continue;

            var balance = _gbBalance.GetStageBalance(i);
            var level = UpgradeOffer.PlayedLevel(BalanceParameter.Beavers, stage, balance);
            count += balance.GetValueInt(BalanceParameter.Beavers, level);
        }

        _counterTxt.Text = _text.Of(count);
    }
}
