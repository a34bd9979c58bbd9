/*
 * Checks a panel that sizes itself to its children and a label that keeps a duplicate behind it,
 * each built by hand without a game. A test sets up its objects, steps the engine and reads what
 * the components did.
 */
using BrevloGames.Utils;
using BrevloGames.Utils.Components;

namespace Riverlodge.Tests;

public sealed class TextWidgetTests : EngineTest
{
    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 7)]
    public void A_panel_sizes_itself_to_its_active_children_and_its_padding(bool followsHeight, float height)
    {
        var panel = SceneObject.Spawn("Panel").Add(new UiRect { SizeDelta = new Vector2(7) });
        foreach (var active in new[] { true, false, true })
            panel.Owner.AddChild("Child").Add(new UiRect { SizeDelta = new Vector2(100, 20) }).Owner.SetActive(active);
        panel.Owner.Add(new AutoSizeUiContent
        {
            _updateSizeY = followsHeight,
            _paddingTop = 10,
            _paddingBottom = 10,
            _paddingLeft = 10,
            _paddingRight = 10,
        });

        Step();

        // Two of the three children are active, so the width is 2 × 100 + 2 × 10 = 220 and the
        // height 20 + 2 × 10 = 60. A height that isn't followed keeps the 7 it started with.
        Assert.Equal(new Vector2(220, height), panel.SizeDelta);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_doubled_label_has_one_duplicate_right_behind_it_that_says_the_same(int validations)
    {
        var template = new SceneObject("Panel");
        TMPEffector[] effectors = [addDoubled(template, "first"), addDoubled(template, "second")];
        // Validating again must not add another duplicate, so no call, one and two all end with
        // the same four children.
        for (var i = 0; i < validations; i++)
            Array.ForEach(effectors, effector => effector.Validate());

        var panel = template.Instantiate();
        // A duplicate comes before its label among the children, so the last child is the second
        // label itself, and its duplicate must take over the new text.
        panel.Children[^1].Require<Label>().Text = "changed";
        Step();

        Assert.Equal(
            [("first", true), ("first", false), ("changed", true), ("changed", false)],
            panel.Children.Select(child => (child.Require<Label>().Text, child.Get<TMPDoubleTextMark>() is not null)));
    }

    private static TMPEffector addDoubled(SceneObject parent, string text) =>
        parent.AddChild("Text").Add(new Label { Text = text }).Owner.Add<TMPEffector>();
}
