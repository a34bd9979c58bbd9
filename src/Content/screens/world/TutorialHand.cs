using MT.Game;

namespace Riverlodge.Content;

/// <summary>The pointing hand. Its object stands where the fingertip touches.</summary>
internal static class TutorialHand
{
    private const float Size = 88;
    private const float Beat = 0.4f;

    public static void AddTo(SceneObject canvas)
    {
        // The layer in between can be hidden without stopping the tutorial, or being shown again by it.
        var tutorial = canvas.Group("Tuto", Place.Fill());
        var hand = tutorial.Group("HandTuto", Place.Fill()).Group("Hand", Place.Square(0, 0, 0)).PopsIn(0.25f);

        var tap = hand.Group("TapAnim", Place.Square(0, 0, 0)).Hidden();
        tap.Picture("Ripple", Icons.Ring, Place.Center(0, -12, 84, 60)).Owner.Plays(spread);
        tap.Text("Hint", "Tap to hurry!", TextStyle.Outlined(22), Place.Center(0, Size + 28, 180, 30));

        hand.Picture("Glove", Icons.Hand, Place.Square(0, Size / 2 - 4, Size)).Owner.Bobs(18, Beat);
        tutorial.Add(new Tuto { _hand = hand, _tapAnim = tap });
    }

    private static Tween spread(SceneObject ripple)
    {
        ripple.LocalScale = new Vector3(0.2f);
        return new Sequence(ripple)
            .Append(ripple.TweenScale(Vector3.One, 2 * Beat))
            .Join(ripple.Require<Image>().TweenAlpha(0, 2 * Beat).WithEase(Ease.InSine))
            .Looping();
    }
}
