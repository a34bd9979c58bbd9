/*
 * Makes one card for each row of _upgradeButtonDataList and redraws them all in every frame from
 * the saved record and the balance of the current stage. UpdateStageForUpgradeBar changes the
 * stage by setting CurStageIndex, and Record and Balance follow at once because they look it up on
 * each use. A click runs buy, which checks the offer again, raises the level, takes the price and
 * fires the signals. Both refresh and buy get the parameter and next level from UpgradeOffer, so a
 * card shows and sells the same thing.
 */
using Mirtane.Game.Other;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>The upgrade bar: shows and sells the upgrades of one stage.</summary>
public sealed class UpgradeControl : Component
{
    public sealed class UpgradeButtonData
    {
        public UpgradeItemId UpgradeItemId;
        public string Title = "TITLE";
        public Sprite? Icon;
        public Sprite? IconShadow;
    }

    [Inject] private readonly SD_Cont _sdCont = null!;
    [Inject] private readonly SD_World _sdWorld = null!;
    [Inject] private readonly GB_Balance _gameBalance = null!;
    [Inject] private readonly EB_Balance _economyBalance = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    [Design] internal UpgradeButton _upgradeButtonTemplate = null!;
    [Design] internal List<UpgradeButtonData> _upgradeButtonDataList = [];
    [Design] internal Label _currentStage = null!;
    [Design] internal SceneObject _changeStageAnim = null!;

    private readonly List<UpgradeButton> _upgradeButtons = [];
    private readonly CachedText<int> _stageText = new(index => $"STAGE {index + 1}");
    /// <summary>
    /// The stage of the last refresh. It starts at 0, so opening on stage 0 plays no change
    /// animation, while opening on a later stage does.
    /// </summary>
    private int _prevStageIndex;

    /// <summary>
    /// Counts from 0, while the label and the analytics count from 1. It must be a valid stage
    /// index, since each refresh looks up the record with it.
    /// </summary>
    public int CurStageIndex { get; set; }

    private SD_Stage Record => _sdWorld.StageCollection.GetStageData(CurStageIndex);

    private GB_StageBalance Balance => _gameBalance.GetStageBalance(CurStageIndex);

    /// <summary>Where the hand should point, if that upgrade can be bought now.</summary>
    public bool tuto_tryGetTopPosOfActiveUpgradeButton(UpgradeItemId upgradeItemId, out Vector3 topPos)
    {
        topPos = Vector3.Zero;
        foreach (var button in _upgradeButtons)
        {
            if (button.UpgradeItemId != upgradeItemId)
                continue;

            // Relies on the look that the last refresh gave the card, not on a new price check.
            // Before OnStart has made the cards, the loop finds none and the answer is false.
            if (button.StateAllowToUpgrade.IsActive)
                topPos = button.TopPos.Position;
            return button.StateAllowToUpgrade.IsActive;
        }

        return false;
    }

    protected override void OnStart()
    {
        // The template only serves to be copied, so it is hidden to keep it from appearing as a
        // card; createButton switches each copy on.
        _upgradeButtonTemplate.Owner.SetActive(false);
        _upgradeButtons.AddRange(_upgradeButtonDataList.Select(createButton));
        refresh();
    }

    protected override void OnUpdate() => refresh();

    /// <summary>
    /// Null means that nothing is reported, so a new parameter stays out of the analytics until it
    /// gets a name here.
    /// </summary>
    private static string? analyticsNameOf(BalanceParameter parameter) => parameter switch
    {
        BalanceParameter.Earnings => "profit",
        BalanceParameter.Beavers => "number_of_beavers",
        BalanceParameter.BeaverSpeed => "beaver_speed",
        BalanceParameter.WoodsSt1 => "trees_for_dam",
        BalanceParameter.WoodsSt2 => "trees_for_camp",
        _ => null,
    };

    private UpgradeButton createButton(UpgradeButtonData row)
    {
        var button = _upgradeButtonTemplate.Instantiate(_upgradeButtonTemplate.Owner.Parent);
        button.Owner.Name = $"Upgrade{row.UpgradeItemId}";
        button.Owner.SetActive(true);
        button.UpgradeItemId = row.UpgradeItemId;
        button.Title.Text = row.Title;
        button.Icon.Sprite = row.Icon;
        button.IconShadow.Sprite = row.IconShadow;
        // The parameter is worked out at the click, not when the card is made: the Woods card buys
        // WoodsSt1 before the dam stands and WoodsSt2 after, and the bar may have moved to another
        // stage.
        button.UpradeButton.OnClick += () => buy(getBalanceParameter(row.UpgradeItemId));
        return button;
    }

    private void refresh()
    {
        if (CurStageIndex != _prevStageIndex)
        {
            _prevStageIndex = CurStageIndex;
            TweenAnimation.RestartAll(_changeStageAnim);
        }

        _currentStage.Text = _stageText.Of(CurStageIndex);
        foreach (var button in _upgradeButtons)
            refresh(button, getBalanceParameter(button.UpgradeItemId));
    }

    private void refresh(UpgradeButton button, BalanceParameter parameter)
    {
        button.SetLevel(Record.GetLevel(parameter));
        // The order matters: a locked stage or a finished camp hides the offer even if a further
        // level exists. StateMax can be temporary: with the default settings the crew stops at
        // level 10 - 1 + 1 = 10 until the dam stands, and sells again afterwards if its full top
        // is higher.
        if (!Record.IsStageUnlocked)
        {
            button.SetState(button.StateLocked);
        }
        else if (Record.IsCampCompleted)
        {
            button.SetState(button.StateDone);
        }
        else if (costOfNextLevel(parameter) is not { } cost)
        {
            button.SetState(button.StateMax);
        }
        else
        {
            button.SetCost(cost);
            button.SetState(canAfford(cost) ? button.StateAllowToUpgrade : button.StateNoEnoughMoney);
        }
    }

    private void buy(BalanceParameter parameter)
    {
        // A camp can be finished after this frame's refresh and before the click, while the card still sells.
        if (!Record.IsStageUnlocked || Record.IsCampCompleted)
            return;
        // Price and coins are checked anew, because the look dates from the last refresh and an
        // earlier purchase may have spent the coins since.
        if (costOfNextLevel(parameter) is not { } cost || !canAfford(cost))
            return;

        // The cost was read before the level rises. Asked for after SetLevel, it would be the
        // price of the level after this one.
        var level = Record.GetLevel(parameter) + 1;
        Record.SetLevel(parameter, level);
        _sdCont.General.ValueCur01 -= cost;
        _signalBus.Fire<SignalHapticLight>();

        // Compares with the full top, not with the crew's lower limit of the dam phase, so
        // reaching that limit is not reported as a finished upgrade unless the two are equal.
        if (level >= Balance.GetMaxLevel(parameter) && analyticsNameOf(parameter) is { } name)
            _signalBus.Fire(new SignalAnalUpgradesDone(name, CurStageIndex + 1, _sdCont.CurWorldIndex + 1));
    }

    /// <summary>
    /// An exact match is enough, which leaves a balance of zero and keeps a purchase from taking it
    /// below.
    /// </summary>
    private bool canAfford(double cost) => _sdCont.General.ValueCur01 >= cost;

    /// <summary>None when no further level is on offer.</summary>
    private double? costOfNextLevel(BalanceParameter parameter) =>
        UpgradeOffer.NextLevel(parameter, Record, Balance) is { } next
            ? _economyBalance.GetStageBalance(CurStageIndex).GetUpgradeCost(parameter, next)
            : null;

    private BalanceParameter getBalanceParameter(UpgradeItemId upgradeItemId) =>
        UpgradeOffer.ParameterOf(upgradeItemId, Record);
}
