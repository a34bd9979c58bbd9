using Mirtane.Game;

namespace Riverlodge.Content;

/// <summary>The two boosters, side by side over the upgrade bar, where they cover none of the work.</summary>
internal static class BoosterOffers
{
    private const float Height = 226;
    private const float Margin = 46;
    private const float Pitch = 86;

    /// <summary>The second offer comes half a cycle after the first, so that they take turns.</summary>
    private const float SecondDelay = 30;

    /// <summary>The boosters sit apart from what they show, so that hiding it does not stop their cycle.</summary>
    public static void AddTo(SceneObject canvas, SceneObject shownIn)
    {
        var earnings = build(shownIn, BoosterTag.EarningsX2, Icons.Coins, "x2", fromEdge: Margin);
        var speed = build(shownIn, BoosterTag.SpeedUpBeavers, Icons.Speed, "FAST", fromEdge: Margin + Pitch);
        speed._delay = SecondDelay;
        canvas.AddChild("Boosters").With(earnings).With(speed)
            .Add(new BoosterManager { _boosters = [earnings, speed] });
    }

    private static Booster build(SceneObject parent, BoosterTag tag, Sprite icon, string caption, float fromEdge)
    {
        var slot = parent.Group($"Booster{tag}", Place.At(1, 0, -fromEdge, Height, 76, 96));
        var tile = Place.Top(0, -39, 76, 78);

        var running = slot.Group($"Running{tag}", Place.Fill()).PopsIn();
        running.Picture("Glow", Icons.Rays, tile with { Size = new Vector2(150) }, Colors.Coin).Owner.Spins(8);
        label(running.Panel("Tile", Tone.Honey, tile), icon, caption).Pulses(1.14f, 0.35f);

        var offer = slot.Group($"Offer{tag}", Place.Fill()).PopsIn();
        var (button, face) = offer.PushButton($"Button{tag}", Tone.Plum, tile);
        label(face, icon, caption).Sways(7, 0.5f);
        face.Picture("Video", Icons.Video, Place.At(0, 1, 8, 0, 32, 32)).Owner.Tilted(12);

        return new Booster
        {
            _boosterTag = tag,
            _timerWithButton = addTimer(offer, Color.White),
            _timerBooster = addTimer(running, Colors.Coin),
            _boosterButtonOnTimer = button,
        };
    }

    /// <returns>The icon.</returns>
    private static SceneObject label(SceneObject tile, Sprite icon, string caption)
    {
        var picture = tile.Picture("Icon", icon, Place.Square(0, 8, 50));
        tile.Text("Caption", caption, TextStyle.Outlined(21), Place.Center(0, -20, 68, 26));
        return picture.Owner;
    }

    private static BoosterTimer addTimer(SceneObject owner, Color color) =>
        owner.Add(new BoosterTimer { _fill = owner.FillBar("Bar", color, Place.Bottom(0, 7, 70, 14)) });
}
