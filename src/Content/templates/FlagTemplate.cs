namespace Riverlodge.Content;

/// <summary>What flies over a finished camp.</summary>
internal static class FlagTemplate
{
    private const float PoleHeight = 1.1f;
    private const float StripWidth = 0.22f;
    private const int Strips = 3;

    /// <summary>From -1 at the cloth's foot to 1 at its top. One of the two colours shows against any land.</summary>
    private static readonly (Color Color, float Low, float High)[] Stripes =
        [(Colors.Coin, -1, 0), (Colors.Festive, 0, 1)];

    /// <summary>Its cloth is hoisted each time it is shown.</summary>
    public static SceneObject Create()
    {
        var flag = new SceneObject("Flag");
        var pole = new MeshBuilder();
        pole.Lathe(Colors.Panel.Shaded(1.2f), 5, (0.04f, 0), (0.03f, PoleHeight));
        pole.Ball(Colors.Coin, new(0, PoleHeight, 0), new(0.07f), sides: 5, rings: 2);
        flag.AddModel("Pole", pole.Build("FlagPole"));

        var hoist = flag.AddChild("Hoist", new(0, 0.25f, 0));
        hoist.LocalRotation = Rotations.Euler(0, View.Yaw, 0);
        hoist.Add(new TweenAnimation
        {
            Recipe = cloth => cloth.TweenLocalY(PoleHeight - 0.3f, 1.2f).WithEase(Ease.InOutSine),
        });

        var hinge = hoist;
        for (var i = 0; i < Strips; i++)
            hinge = addStrip(hinge, i);
        return flag;
    }

    /// <summary>Each strip hangs on the one before and swings a little later, which makes a wave.</summary>
    private static SceneObject addStrip(SceneObject hinge, int index)
    {
        var (near, far) = (halfHeight(index), halfHeight(index + 1));
        var mesh = new MeshBuilder();
        foreach (var (color, low, high) in Stripes)
        {
            mesh.Sheet(color.Shaded(1.15f),
                new(0, near * low, 0), new(0, near * high, 0),
                new(StripWidth, far * high, 0), new(StripWidth, far * low, 0));
        }

        var strip = hinge.AddModel("Cloth", mesh.Build("FlagCloth"));
        strip.ReceivesShadows = false;
        strip.Owner.LocalPosition = new Vector3(index == 0 ? 0 : StripWidth, 0, 0);
        strip.Owner.Add(new TweenAnimation
        {
            Recipe = cloth => Tweening.TweenFloat(cloth, () => 0, phase => swing(cloth, phase), MathF.Tau, 1.1f)
                .WithEase(Ease.Linear)
                .Looping(),
        });
        return strip.Owner;

        static float halfHeight(int seam) => 0.24f - 0.02f * seam;

        void swing(SceneObject cloth, float phase) =>
            cloth.LocalRotation = Rotations.Euler(0, (16 + 12 * index) * MathF.Sin(phase - 1.7f * index), 0);
    }
}
