/*
 * Holds the widgets of one upgrade card and writes to them, but decides nothing itself.
 * UpgradeControl copies the card from a template, gives it its UpgradeItemId and title, and then
 * passes in the level, cost and look on each refresh. A cost is passed only when there is a next
 * level to sell, so in the other looks the cost labels keep their last text.
 */
using BrevloGames.UI;
using BrevloGames.Utils;

namespace MT.Game;

/// <summary>One card of the upgrade bar, with a look for each of its five states.</summary>
public sealed class UpgradeButton : Component
{
    [Design] internal Label Title = null!;
    [Design] internal Label Level = null!;
    [Design] internal List<Label> _upgradeCostTextList = [];
    [Design] internal MTCustomButton UpradeButton = null!;
    [Design] internal Image Icon = null!;
    [Design] internal Image IconShadow = null!;
    [Design] internal Image Shine = null!;
    [Design] internal SceneObject StateLocked = null!;
    /// <summary>
    /// UpgradeControl also reads whether this object is active, as the answer to whether the
    /// tutorial hand may point here. Showing it for any other purpose would mislead that check.
    /// </summary>
    [Design] internal SceneObject StateAllowToUpgrade = null!;
    [Design] internal SceneObject StateNoEnoughMoney = null!;
    [Design] internal SceneObject StateMax = null!;
    [Design] internal SceneObject StateDone = null!;
    [Design] internal SceneObject TopPos = null!;

    private readonly CachedText<int> _levelText = new(level => $"LEVEL {level}");

    private readonly CachedText<double> _costText =
        new(cost => StringUtils.MakeShortFormatFromDouble(cost, small: true, doublePrecision: false));

    public UpgradeItemId UpgradeItemId { get; set; }

    public void SetLevel(int level) => Level.Text = _levelText.Of(level);

    public void SetCost(double cost) => SetCostText(_costText.Of(cost));

    public void SetCostText(string text)
    {
        foreach (var label in _upgradeCostTextList)
            label.Text = text;
    }

    public void SetState(SceneObject state)
    {
        // Expects one of this card's own five objects. Switching the other four off in the same
        // pass keeps two looks from showing at once; an object from elsewhere would leave the card
        // with none.
        ReadOnlySpan<SceneObject> looks = [StateLocked, StateAllowToUpgrade, StateNoEnoughMoney, StateMax, StateDone];
        foreach (var look in looks)
            look.SetActive(look == state);
    }
}
