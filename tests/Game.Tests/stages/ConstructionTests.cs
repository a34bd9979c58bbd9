/*
 * Checks the building sites, a dam and a camp, from saved progress through booking and building to
 * the finished state, along with the platform and the mesh combining that serve them. A beaver
 * must book a piece before it builds it, and the build helper does both and steps the scene. The
 * sites write their progress to the shared _record, which has to be filled before a site is
 * created, because Init loads from it. The create helpers assemble the smallest content that a
 * site accepts.
 */
using MT.Game;
using MT.Game.SD_v2;
using MT.Game.SimplePath;

namespace Riverlodge.Tests;

public sealed class ConstructionTests : Workbench
{
    private const int DamPieces = 20;

    private readonly SD_Stage _record = new();
    private int _finishEvents;

    [Theory]
    [InlineData(0.125f, false, 2)]
    [InlineData(0.375f, false, 8)]
    [InlineData(-1, false, 0)]
    [InlineData(7, false, DamPieces)]
    [InlineData(0.1f, true, DamPieces)]
    public void A_dam_loads_its_saved_share_and_merges_it_a_frame_later(float progress, bool finished, int shown)
    {
        (_record.DamProgress, _record.IsDamCompleted) = (progress, finished);

        // Progress is turned into pieces by rounding halves to the even number: 0.125 of 20 is 2.5
        // and gives 2, while 0.375 is 7.5 and gives 8. Shares outside 0 to 1 are clamped, and the
        // completed flag overrides the share.
        var dam = createDam();
        Step();

        Assert.Equal((shown, shown, shown), (dam.ItemsBuilt, shownIn(dam), MergedPieces(dam.Owner)));
    }

    [Fact]
    public void Beavers_book_the_nearest_pieces_and_the_load_points_nearest_to_those()
    {
        var (dam, first, second) = (createDam(), Beaver(), Beaver());
        dam.BookToBuild(first, 1);
        dam.BookToBuild(second, 1);

        dam.CalcBuildPos(first, out var standAt, out var firstPiece, out _);
        dam.CalcBuildPos(second, out _, out var secondPiece, out _);

        // The next piece up is 0.5 away and the next one along z is 1 away, so the second beaver
        // gets the upper one.
        Assert.Equal((Vector3.Zero, new Vector3(0, 0.5f, 0)), (firstPiece, secondPiece));
        Near.Equal(new Vector3(2, 0, 0), standAt);
    }

    [Fact]
    public void Pieces_are_merged_sixteen_at_a_time_and_at_the_end()
    {
        var dam = createDam();
        Step();
        var merged = new List<int>();
        for (var i = 0; i < DamPieces; i++)
        {
            build(dam, Beaver());
            // Longer than the half second between two combines, so a merge that was requested has
            // been carried out before the count is taken.
            Play(0.6f);
            merged.Add(MergedPieces(dam.Owner));
        }

        Assert.Equal([0, 16, 20], merged.Distinct());
        Assert.Equal((1, true), (_record.DamProgress, _record.IsDamCompleted));
    }

    [Fact]
    public void A_dam_finished_while_a_beaver_still_holds_a_piece_has_no_hole()
    {
        // 18 of the 20 pieces are loaded. One is booked and never built and one is built, which
        // makes 19; the next build finds no free piece, yet it finishes the dam and the held piece
        // is shown as well.
        _record.DamProgress = 0.9f;
        var dam = createDam();
        dam.BookToBuild(Beaver(), 1);

        build(dam, Beaver());
        Assert.False(_record.IsDamCompleted);
        build(dam, Beaver());

        Assert.True(_record.IsDamCompleted);
        Assert.Equal(DamPieces, shownIn(dam));
    }

    [Fact]
    public void A_camp_waits_for_every_piece_and_celebrates_once()
    {
        var (camp, slow) = (createCamp(0, 0), Beaver());
        camp.BookToBuild(slow, 1);
        build(camp, Beaver());
        // The only free piece is already built and the other is booked by the slow beaver, so this
        // call adds nothing. Unlike the dam, the camp does not finish without it.
        build(camp, Beaver());
        Assert.Equal((0.5f, 0), (_record.CampProgress, _finishEvents));
        Assert.Null(Scenes.FindActive("Flag"));

        camp.Build(slow, 0);
        Step();
        // A build on a finished camp must neither raise the count nor fire the finish event again.
        build(camp, Beaver());

        Assert.Equal((2, true, 1), (camp.ItemsBuilt, _record.IsCampCompleted, _finishEvents));
        Assert.NotNull(Scenes.FindActive("Flag"));
    }

    [Fact]
    public void Misuse_of_bookings_is_reported_and_builds_nothing()
    {
        var (dam, camp, beaver) = (createDam(), createCamp(0), Beaver());
        foreach (var site in new ConstrBase[] { dam, camp })
        {
            // Asking for a place and building without a booking are misuses, and so is booking
            // twice in a row below. Each site has to report them and carry on without throwing.
            site.CalcBuildPos(beaver, out _, out _, out _);
            site.Build(beaver, 0);
            Step();
            site.BookToBuild(beaver, 1);
            site.BookToBuild(beaver, 1);
        }

        Assert.Equal(0, dam.ItemsBuilt + camp.ItemsBuilt);
        Assert.Equal(
            ["sd980iosjdkf980", "Ed8ksdfID", "", "", "sd890kjkjkjlsdf89", ""],
            Errors.Select(line => line["ERROR #".Length..]));
    }

    [Fact]
    public void The_platform_keeps_a_whole_unit_below_the_highest_piece_and_takes_its_graph_along()
    {
        var camp = createCamp(0.4f, 2, 2.3f, 1);
        var deck = At(default);
        deck.AddChild("Node").Add<SimpleGraphNode>();
        var graph = deck.Add(new SimpleGraph { _root = deck });
        var platform = At(default).Add(new BuildPlatform
        {
            _root = deck,
            _lowestPos = At(new(0, 0.5f, 0)),
            _rootStartAnim = At(default),
            _graphForBuilding = graph,
        });
        platform.Init(camp);
        platform.RunPlatform();

        // The deck goes to the largest whole number below the highest piece, but not under 0.5:
        // piece 0.4 gives 0.5, 2 gives 1, 2.3 gives 2, and the last piece, at 1, changes nothing.
        // The height is read through the graph's only node, which proves that the graph moved too.
        Assert.All([0.5f, 1, 2, 2], height =>
        {
            build(camp, Beaver());
            Step(2);
            Assert.Equal(height, graph.CreatePath(default, default, SimpleGraph.SpaceType.xz).Single().Y);
        });
    }

    [Fact]
    public void Combines_are_served_in_order_half_a_second_apart_by_the_first_control()
    {
        var control = MeshCombMainControl.Instance;
        At(default).Add<MeshCombMainControl>();
        var (a, b) = (Combiner(At(default)), Combiner(At(default)));
        var served = new List<string>();
        Step();
        Assert.Same(control, MeshCombMainControl.Instance);

        a.RequestToUpdateMeshComb(() => served.Add("replaced"));
        b.RequestToUpdateMeshComb(() => served.Add("b"));
        // A repeated request replaces the waiting callback but keeps its place in the queue, so a
        // is still served before b.
        a.RequestToUpdateMeshComb(() => served.Add("a"));

        Play(0.6f);
        Assert.Equal(["a"], served);
        Play(2);
        Assert.Equal(["a", "b"], served);
    }

    private static int shownIn(ConstrBase site) => site.Owner.GetInTree<ConstrBuildItem>().Count(p => p.Owner.IsActive);

    private void build(ConstrBase site, BeaverBase beaver)
    {
        // If no piece is free the booking yields nothing and the build may change nothing, which
        // some tests rely on.
        site.BookToBuild(beaver, 1);
        site.Build(beaver, 0);
        Step();
    }

    /// <summary>Clusters of one piece each, half a unit high and one long, from the origin along z.</summary>
    private ConstrDam createDam()
    {
        var root = At(default);
        var cluster = root.AddChild("Cluster");
        // The scale of this object sets the spacing of the clusters, hence the 0.5 between one
        // piece and the next above it.
        var size = cluster.AddChild(new SceneObject("Size") { LocalScale = new(1, 0.5f, 1) });
        Piece(cluster, default);
        var dam = root.Add(new ConstrDam
        {
            _clusterPref = cluster.Add(new ConstrClusterDam { _sizeTransform = size, _itemsCont = cluster }),
            _startClusterPos = root,
            _startBuildingPos = root,
            _loadArea = Area(new(2, 0, 0), x: 1, z: 3),
            _root = root,
            _meshComb = Combiner(root),
        });
        dam.Init(new BeamSettings(), _record);
        return dam;
    }

    private ConstrCamp createCamp(params float[] heights)
    {
        var content = new SceneObject("Camp");
        var finish = new SceneEvent();
        finish.Add(() => _finishEvents++);
        var template = content.Add(new CampContent
        {
            _flagPos = content,
            _earnUiPos = content,
            _campPlayOnFinished = content.Add(new CampPlayOnFinished { _engineEvent = finish }),
            _itemsQueue = [.. heights.Select(height => Piece(content, new(0, height, 0)))],
        });

        var root = At(default);
        var camp = root.Add(new ConstrCamp { _root = root, _meshComb = Combiner(root), _earnUiRoot = At(default) });
        camp.Init(_record, template, new OtherSettings { FlagTemplate = new SceneObject("Flag") });
        return camp;
    }
}
