using BrevloGames.UI;
using Mirtane.Game.Other;
using Mirtane.Game.UI;
using Mirtane.Game.UI.WIndows;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT.Game.GameLevel;

/// <summary>Shows the player's level and its bar, and turns a full bar into the next level and a reward.</summary>
public sealed class HudGameLevel : Component
{
    private const int MostRewardedBeavers = 4;
    private const int RewardedTrips = 2;

    [Inject] private readonly SD_Cont _sdCont = null!;
    [Inject] private readonly SD_World _sdWorld = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly GB_Balance _gameBalance = null!;
    [Inject] private readonly WorldData _worldData = null!;
    [Inject] private readonly IAdsManager _adsManager = null!;

    [Design] internal Label _levelTxt = null!;
    [Design] internal Image _progressFill = null!;
    [Design] internal MTCustomButton _levelUpButton = null!;

    private readonly CachedText<int> _levelText = new(level => $"LEVEL {level}");

    /// <summary>The reward of the next level-up, by what the first unfinished stage earns.</summary>
    public double calcValue()
    {
        var stages = _sdWorld.StageCollection;
        var index = 0;
        while (index < _worldData.StageAmount - 1 && stages.GetStageData(index).IsCampCompleted)
            index++;

        var (stage, balance) = (stages.GetStageData(index), _gameBalance.GetStageBalance(index));
        var beavers = balance.GetValueInt(
            BalanceParameter.Beavers, UpgradeOffer.PlayedLevel(BalanceParameter.Beavers, stage, balance));
        var earnings = balance.GetValueDouble(BalanceParameter.Earnings, stage.GetLevel(BalanceParameter.Earnings));
        return earnings * Math.Min(beavers, MostRewardedBeavers) * RewardedTrips;
    }

    protected override void OnCreate() => _levelUpButton.OnClick += onClickUpLevelButton;

    protected override void OnUpdate()
    {
        _levelTxt.Text = _levelText.Of(_sdCont.GameLevel);
        _progressFill.FillAmount = Math.Clamp(_sdCont.GameLevelXp0_1, 0, 1);
        _levelUpButton.Owner.SetActive(_sdCont.GameLevelXp0_1 >= 1);
    }

    private void onClickUpLevelButton()
    {
        // The highest level that a number holds stays the highest, and never wraps round to a negative one.
        if (_sdCont.GameLevel < int.MaxValue)
            _sdCont.GameLevel++;
        _sdCont.GameLevelXp0_1 = 0;

        var reward = new WindowLevelUp.Data { SdCont = _sdCont, Value = calcValue(), AdsManager = _adsManager };
        _signalBus.Fire(new SignalRequestToShowWindowWithData(WindowId.LevelUp, reward));
        _signalBus.Fire<SignalHapticLight>();
        _signalBus.Fire(new SignalAnalLevelAchieved(_sdCont.GameLevel));
    }
}
