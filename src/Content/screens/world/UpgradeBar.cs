using MT.Game;

namespace Riverlodge.Content;

/// <summary>A wooden tray of four upgrade cards, under a sign that names their stage.</summary>
internal static class UpgradeBar
{
    private const float Width = 540;
    private const float TrayHeight = 170;

    /// <summary>How far the tray reaches below the window, so that its lower corners do not show.</summary>
    private const float Sunk = 30;

    private const float CardGap = 7;

    private static readonly UpgradeControl.UpgradeButtonData[] Rows =
    [
        row(UpgradeItemId.Beavers, "Beavers", Icons.Beaver),
        row(UpgradeItemId.Woods, "Trees", Icons.Tree),
        row(UpgradeItemId.BeaverSpeed, "Speed", Icons.Speed),
        row(UpgradeItemId.Earnings, "Profit", Icons.Coins),
    ];

    public static UpgradeControl AddTo(SceneObject canvas)
    {
        var bar = canvas.Group("UpgradeBar", Place.Bottom(0, TrayHeight / 2, Width, TrayHeight));
        bar.Panel("Tray", Tone.Wood, Place.Fill(0, -Sunk, 0, 0), radius: 22);

        var sign = bar.Panel("StageSign", Tone.Bark, Place.Top(0, 9, 176, 40), radius: 14);
        sign.PopsOnCue(swell: 1.25f);
        var stage = sign.Text("StageName", "", new TextStyle(23, Colors.Panel), Place.Fill(22, Frames.Lip, 22, 0));
        sign.Picture("Nail", Icons.Disc, Place.Left(14, 2, 7, 7), Colors.CutWood);
        sign.Picture("Nail", Icons.Disc, Place.Right(-14, 2, 7, 7), Colors.CutWood);

        var cards = bar.Group("Cards", Place.Fill(0, 0, 0, 10));
        cards.Add(new RowLayout { Pitch = UpgradeCard.Size.X + CardGap });
        var card = UpgradeCard.AddTo(cards);

        // In the first world the hand alone says what to press.
        bar.Add(new HideWhenTuto { _toHide = [card.Arrow] });
        return bar.Add(new UpgradeControl
        {
            _upgradeButtonTemplate = card.Template,
            _upgradeButtonDataList = [.. Rows],
            _currentStage = stage,
            _changeStageAnim = sign,
        });
    }

    private static UpgradeControl.UpgradeButtonData row(UpgradeItemId id, string title, Sprite icon) =>
        new() { UpgradeItemId = id, Title = title, Icon = icon, IconShadow = Icons.SilhouetteOf(icon) };
}
