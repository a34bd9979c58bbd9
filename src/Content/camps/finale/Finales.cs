using MT;
using MT.Game;

namespace Riverlodge.Content;

/// <summary>What appears when a camp is finished.</summary>
internal static class Finales
{
    private const float PopSeconds = 0.6f;

    /// <summary>For what gives light of its own.</summary>
    public static Material Glow { get; } = new(Shading.Unlit, Color.White);

    public static Material Haze { get; } = new(Shading.Transparent, Color.White);

    public static void Reveal(this CampBuilder camp, Mesh model, Material material, float scale = 1)
    {
        var renderer = camp.Space.AddModel(model.Name, model, material);
        renderer.CastsShadows = material.Shading == Shading.Lit;
        renderer.Owner.LocalScale = new Vector3(scale);
        renderer.Owner.Add(new TweenAnimation
        {
            Recipe = static part => part.TweenScale(Vector3.Zero, PopSeconds).From().WithEase(Ease.OutBack),
        });
        showWhenFinished(camp, renderer.Owner);
    }

    public static void Emit(this CampBuilder camp, Plume plume)
    {
        var source = camp.Space.AddChild("Plume");
        source.Add(new ParticleSystem
        {
            Mesh = plume.Mesh,
            Materials = [plume.Material],
            Style = plume.Style,
            CastsShadows = false,
        });
        showWhenFinished(camp, source);
    }

    /// <summary>A window whose panes light up.</summary>
    public static void Window(this CampBuilder wall, float scale = 1)
    {
        wall.Put(Fittings.Window, scale: scale);
        wall.Reveal(Fittings.LitPanes, Glow, scale);
    }

    /// <summary>A lantern that hangs from the origin and lights up.</summary>
    public static void Lantern(this CampBuilder hook, float scale = 1)
    {
        hook.Put(Fittings.Lantern, scale: scale);
        hook.Reveal(Fittings.LanternLight, Glow, scale);
    }

    /// <summary>A staff with a streamer that is hoisted at the end.</summary>
    public static void Pennant(this CampBuilder camp, BuildMatSetId set)
    {
        const float height = 0.5f;
        camp.Timber(Vector3.UnitY * -0.1f, Vector3.UnitY * height, 0.05f, BuildMatSetId.White);
        camp.At(0, height, 0, CampBuilder.FacingPlayer)
            .Moving("Streamer", Movements.Swing(Vector3.UnitY, 28, period: 1.3f, phase: camp.Space.Position.X))
            .Reveal(Fittings.Streamer, set.Material());
    }

    /// <summary>
    /// Only for a camp finished in play: one that was finished before the world was loaded plays its finale as the
    /// stage is laid out, before the stage has a state.
    /// </summary>
    public static void ThrowConfetti(SceneObject camp)
    {
        if (camp.GetInParents<Stage>() is { CurrentStateId: StageStateId.CampBuilding } stage)
            stage._confettiControl.Run(MainConst.TimeConfettiAfterBuilding);
    }

    private static void showWhenFinished(CampBuilder camp, SceneObject part) =>
        camp.Finished.Add(part.Hidden(), static part => part.SetActive(true));
}
