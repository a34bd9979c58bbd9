/*
 * Adds a milestone greeting to a canvas: a ribbon with three alternative labels, and confetti from
 * two particle systems. AddTo builds both and hands them to a CongratControl on the same canvas.
 * The ribbon's own tween, comeAndGo, covers its whole visit, from growing in to shrinking away.
 */
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>The ribbon and the confetti that greet a milestone.</summary>
internal static class Banner
{
    private const float SecondsInView = 3.2f;

    /// <summary>
    /// Holds what both confetti styles share. It must stay above Burst and Shower, because static
    /// fields are set in the order they are written and those two copy it.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Spin = new Vector3(240, 240, 300),
        Size = (13, 21),
        SizeOverLife = new Curve((0.85f, 1), (1, 0)),
        Colors = [Colors.Coin, Tone.Berry.Face, Tone.Blue.Face, Color.White, Color.Hex(0xF58FC6), Tone.Plum.Face],
    };

    /// <summary>
    /// Leaving drag and scatter aside, a piece rises for 260 / 520 = 0.5 seconds before gravity
    /// turns it around.
    /// </summary>
    private static readonly ParticleStyle Burst = Confetti with
    {
        Burst = 70,
        Area = new Vector3(260, 30, 0),
        Velocity = new Vector3(0, 260, 0),
        Scatter = new Vector3(620, 480, 0),
        Gravity = new Vector3(0, -520, 0),
        Drag = 2.4f,
        Lifetime = (1.6f, 2.6f),
    };

    /// <summary>
    /// At 26 pieces a second, each living about 3 seconds, some 78 are in the air at once.
    /// </summary>
    private static readonly ParticleStyle Shower = Confetti with
    {
        Rate = 26,
        Area = new Vector3(900, 0, 0),
        Velocity = new Vector3(0, -190, 0),
        Scatter = new Vector3(50, 60, 0),
        Lifetime = (2.4f, 3.6f),
    };

    public static void AddTo(SceneObject canvas)
    {
        // The burst and the banner share this place, so the pieces fly out from the ribbon.
        var place = Place.Top(0, -178, 440, 100);
        var confetti = canvas.Group("Confetti", Place.Fill()).Add(new UiParticles { Sprite = Icons.Scrap });
        confetti.Owner.Group("Burst", place).Add(new ParticleSystem { Style = Burst, PlaysWhenEnabled = false });
        confetti.Owner.Group("Shower", Place.Top(0, 15, 0, 0))
            .Add(new ParticleSystem { Style = Shower, PlaysWhenEnabled = false });

        // It falls behind the bars, so that their numbers stay readable.
        confetti.Owner.SiblingIndex = 0;

        var banner = canvas.Group("Banner", place).Plays(comeAndGo);
        canvas.Add(new CongratControl
        {
            _uiParticle = confetti,
            _rootLabel = banner,
            _damCompletedLabel = addLabel(banner, "DamCompleted", Ribbon.Blue, Icons.Beaver, "DAM BUILT!"),
            _campCompletedLabel = addLabel(banner, "CampCompleted", Ribbon.Red, Icons.Star, "CAMP BUILT!"),
            _stageUnlockedLabel = addLabel(banner, "StageUnlocked", Ribbon.Green, Icons.Tree, "NEW STAGE!"),
        });
    }

    private static SceneObject addLabel(SceneObject banner, string name, Sprite cloth, Sprite crest, string text)
    {
        // Each label fills the banner, so the three lie on top of one another.
        var label = banner.Group(name, Place.Fill());
        label.Picture("Rays", Icons.Rays, Place.Square(0, 48, 140)).Owner.Spins(9);
        label.Picture("Crest", crest, Place.Square(0, 70, 76)).Owner.Sways(6, 0.5f);
        label.AddRibbon("Ribbon", cloth, text, y: 0);
        return label;
    }

    // The banner's object stays active until the next milestone, so it has to get out of the way by itself.
    private static Tween comeAndGo(SceneObject banner)
    {
        // The first tween grows from the current scale, so it has to be zero beforehand. The whole
        // visit lasts 0.45 + 3.2 + 0.12 + 0.22 = 3.99 seconds.
        banner.LocalScale = Vector3.Zero;
        return new Sequence(banner)
            .Append(banner.TweenScale(Vector3.One, 0.45f).WithEase(Ease.OutBack))
            .AppendInterval(SecondsInView)
            .Append(banner.TweenScale(new Vector3(1.1f), 0.12f))
            .Append(banner.TweenScale(Vector3.Zero, 0.22f).WithEase(Ease.InSine));
    }
}
