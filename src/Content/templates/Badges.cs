using BrevloGames.Utils;
using BrevloGames.Utils.Text;
using MT.Game;

namespace Riverlodge.Content;

/// <summary>The bits of interface that stand in the world. Their measures are pixels at the starting zoom.</summary>
internal static class Badges
{
    private const float UnitsPerPixel = 2 * View.StartZoom / 960;

    // Popups rise in front of the signs.
    private const int SignOrder = 0;
    private const int PopupOrder = 1;

    public static CurrencyPopup Popup()
    {
        var popup = new SceneObject("CurrencyPopup");
        var rising = addFacing(popup).AddChild("Rising");
        var canvas = addCanvas(rising, PopupOrder);
        var style = TextStyle.Outlined(14).Left();
        return popup.Add(new CurrencyPopup
        {
            _root = rising,
            _icon = canvas.Picture("Coin", Icons.Coin, Place.Square(-14, 0, 16)),
            _text = canvas.Text("Amount", "+1", style, Place.Center(35, 0, 80, 20)),
        });
    }

    /// <summary>The stage's number on a board, over a bar of how much of it is built.</summary>
    public static SceneObject AddSign(SceneObject parent, Stage stage, ConstrDam dam, ConstrCamp camp)
    {
        var sign = parent.AddChild("Sign");
        var canvas = addCanvas(addFacing(sign), SignOrder);
        var bar = canvas.Picture("Progress", Frames.Panel(Tone.Cream, 9, lip: 2), Place.Center(0, -21, 98, 28)).Owner;
        var fill = bar.FillBar("Bar", Colors.Go, Place.Center(0, -2, 86, 12));
        var board = canvas.Picture("Board", Frames.Panel(Tone.Wood, 10), Place.Center(0, 0, 110, 32)).Owner;
        var number = board.Text("Number", "STAGE", TextStyle.On(Tone.Wood, 18), Place.Fill(6, Frames.Lip, 6, 0));

        sign.Add(new StageNumberDisplay { _stage = stage, _text = board.Add(new MTTextCont { _texts = [number] }) });
        sign.Add(new StageProgressDisplay
        {
            _stage = stage,
            _dam = dam,
            _camp = camp,
            _progressBarRoot = bar,
            _progressFill = fill,
        });
        return sign;
    }

    /// <summary>A coin and a bar that fills up to a finished camp's next payment.</summary>
    public static CampEarnControl AddIncome(SceneObject parent)
    {
        var income = parent.AddChild("Income");
        var facing = addFacing(income);
        var canvas = addCanvas(facing, SignOrder);
        var plate = canvas.Picture("Plate", Frames.Panel(Tone.Cream, 10, lip: 2), Place.Center(8, 0, 72, 24)).Owner;
        var fill = plate.FillBar("Bar", Colors.Coin, Place.Center(4, 1, 52, 12));
        canvas.Picture("Coin", Icons.Coin, Place.Square(-28, 1, 30)).Owner.Pulses(1.08f, 0.8f);
        return income.Add(new CampEarnControl
        {
            _fillProgress = fill,
            _currencyPopupPref = Popup(),
            _currencyPopupStartPos = facing.AddChild("PopupStart", new(0, 26 * UnitsPerPixel, 0)),
        });
    }

    /// <summary>A child that looks the camera in the eye and undoes a mirrored stage.</summary>
    private static SceneObject addFacing(SceneObject parent)
    {
        var facing = parent.AddChild("Facing");
        facing.LocalRotation = View.Rotation;
        return facing.With(new MT8MakeScalePositive()).With(new LookAtCamera());
    }

    private static SceneObject addCanvas(SceneObject parent, int order)
    {
        var canvas = parent.AddChild("Canvas");
        canvas.LocalScale = new Vector3(UnitsPerPixel);
        return canvas.With(new Canvas { IsInWorld = true, Order = order });
    }
}
