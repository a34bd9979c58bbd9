/*
 * Checks the camp designs as geometry and then as running scenes. The first tests read the designs
 * directly and turn pieces into world boxes with boundsOf, which holds and touch compare. The next
 * ones instantiate a design in a bare Runtime, step it with run and compare what appearance
 * records. The confetti tests start a whole headless game from a prepared save.
 */
using MT.Game;
using Riverlodge.Content;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

public sealed class CampTests
{
    /// <summary>How near a piece must come to another to be seen as resting on it.</summary>
    private const float Touch = 0.08f;

    private static List<CampContent> Designs => Camps.Collection._campList;

    public static TheoryData<string> Names => [.. Designs.Select(camp => camp.Owner.Name)];

    [Fact]
    public void Camps_grow_from_about_a_hundred_pieces_to_about_five_hundred()
    {
        var counts = Designs.ConvertAll(camp => camp.GetItemQueue().Count);

        // Equal to its own sorted copy means the collection lists its camps from small to large;
        // two of equal size may stand side by side.
        Assert.Equal(counts.Order(), counts);
        Assert.InRange(counts[0], 90, 110);
        Assert.InRange(counts[^1], 450, 550);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_piece_is_in_the_build_order_and_inside_the_site(string name)
    {
        var camp = design(name);
        var site = new Bounds(
            new Vector3(-CampSite.HalfWidth, -0.2f, -CampSite.HalfWidth),
            new Vector3(CampSite.HalfWidth, CampSite.Height, CampSite.HalfWidth));

        // Distinct keeps a piece queued twice from making up for one that was left out.
        Assert.Equal(camp.Owner.GetInTree<ConstrBuildItem>().Count(), camp.GetItemQueue().Distinct().Count());
        Assert.Empty(camp.GetItemQueue().Where(piece => !holds(site, boundsOf(piece))).Select(describe));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_piece_is_laid_on_the_ground_or_against_an_earlier_one(string name)
    {
        // The ground counts as the first thing standing: a box flattened to height 0 about the
        // middle of the site.
        List<Bounds> standing = [Bounds.Around(Vector3.Zero, new Vector3(CampSite.HalfWidth * 2).WithY(0))];
        List<string> floating = [];
        foreach (var piece in design(name).GetItemQueue())
        {
            var bounds = boundsOf(piece);
            if (!standing.Exists(earlier => touch(earlier, bounds)))
                floating.Add(describe(piece));
            // Added even when it floats, so pieces that rest on it are not reported along with it.
            standing.Add(bounds);
        }

        Assert.Empty(floating);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_camp_keeps_still_until_it_is_finished_and_then_comes_to_life(string name)
    {
        using var log = new LogCapture();
        using var runtime = new Runtime(new RuntimeOptions { Seed = 1 });
        var camp = design(name).Instantiate();
        var asBuilt = appearance(camp);

        run(runtime);
        // Nothing may move or switch before PlayOnFinished, or the later difference would prove
        // nothing about the finish.
        Assert.Equal(asBuilt, appearance(camp));

        camp.PlayOnFinished();
        run(runtime);
        Assert.NotEqual(asBuilt, appearance(camp));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_sails_of_a_mill_that_is_loaded_finished_are_merged_and_turn_as_one()
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = 1 });
        var mill = design("Windmill").Instantiate();
        var sails = mill.Owner.GetInTree<MovingPart>().Single().Owner;
        // Counted before the merge, to show afterwards that the one renderer left running holds
        // the triangles of them all.
        var triangles = sails.GetInTree<Renderer>().Sum(renderer => renderer.Mesh!.TriangleCount);

        // A camp that is loaded plays its finish first, and only then sorts out which pieces to show.
        mill.PlayOnFinished();
        mill.GetItemQueue().ForEach(piece => piece.Hide());
        mill.GetItemQueue().ForEach(piece => piece.Show(runShowAnim: false));
        run(runtime);

        var merged = Assert.Single(sails.GetInTree<Renderer>(), renderer => renderer.IsRunning);
        Assert.Equal(triangles, merged.Mesh!.TriangleCount);
        Assert.NotEqual(Quaternion.Identity, sails.LocalRotation);
    }

    [Fact]
    public void The_last_piece_sets_off_the_confetti_of_its_stage()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 1, camp: 0.99f));
        var confetti = game.Resolve<StageManager>().GetStage(0)!._confettiControl.Owner;
        // Looked at before the camp is done, so that particles found later must come from its
        // completion.
        Assert.All(confetti.GetInTree<ParticleSystem>(), shot => Assert.True(shot.Particles.IsEmpty));

        game.Until(() => game.StageRecord(0).IsCampCompleted).Step();

        Assert.Contains(confetti.GetInTree<ParticleSystem>(), shot => !shot.Particles.IsEmpty);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_camp_finished_before_the_world_was_loaded_throws_no_confetti()
    {
        using var game = HeadlessGame.Start(Saves.InWorld(1).WithStage(0, dam: 1, camp: 1)).Play(1);
        var confetti = game.Resolve<StageManager>().GetStage(0)!._confettiControl.Owner;

        Assert.All(confetti.GetInTree<ParticleSystem>(), shot => Assert.True(shot.Particles.IsEmpty));
    }

    private static CampContent design(string name) => Designs.Single(camp => camp.Owner.Name == name);

    private static void run(Runtime runtime)
    {
        // Thirteen steps of 0.1 come to 1.3 seconds, the time a camp has to show movement.
        for (var frame = 0; frame < 13; frame++)
            runtime.Step(0.1f);
    }

    /// <summary>
    /// The objects named CombinedMesh are left out, so a merged mesh turning up does not by itself
    /// count as a change. The rest is compared in tree order, by active state and world matrix.
    /// </summary>
    private static List<(bool, Matrix4x4)> appearance(CampContent camp) =>
    [
        .. camp.Owner.GetInTree<Renderer>()
            .Where(renderer => renderer.Owner.Name != "CombinedMesh")
            .Select(renderer => (renderer.Owner.IsActive, renderer.Owner.LocalToWorld)),
    ];

    /// <summary>
    /// The box is taken from the first renderer's vertices after they are moved into the world, so
    /// a turned piece gets a box round its turned shape.
    /// </summary>
    private static Bounds boundsOf(ConstrBuildItem piece) =>
        Bounds.Of(Array.ConvertAll(piece._renderers[0].Mesh!.Vertices, piece._rootCont.ToWorld));

    private static bool holds(Bounds outer, Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>
    /// Two boxes meet when, on each axis, their centres are no further apart than half their sizes
    /// together plus Touch. Unit cubes with centres 1.05 apart touch, and at 1.1 they do not.
    /// </summary>
    private static bool touch(Bounds a, Bounds b) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a.Center - b.Center), (a.Size + b.Size) / 2 + new Vector3(Touch));

    private static string describe(ConstrBuildItem piece) =>
        $"{piece.Owner.Name} at {piece.Owner.Position:F2}";
}
