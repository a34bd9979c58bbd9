/*
 * Checks how beams fill boxes, ride a belt into them and pile up in a storage conveyor. xUnit
 * builds the class anew for each test, so each one gets a fresh pool and box conveyor from the
 * constructor, and addBelt ties a belt to both. The tests add beams, let game time pass with Step
 * or Play where movement matters, and compare the counters with beam positions. Those positions
 * come from a search of the whole scene, so a beam left anywhere counts.
 */
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Tests;

public sealed class ConveyorTests : Workbench
{
    private const int BoxLoad = 36;

    private static readonly BeamSettings Settings = BeamTemplates.Settings;
    private static readonly float Diameter = Settings.BeamDiameter;

    private readonly BeamManager _pool = new();
    private readonly BeamBoxConveyor _boxes;

    public ConveyorTests()
    {
        _pool.Initialize(Settings);
        _boxes = At(Vector3.Zero).Add(new BeamBoxConveyor
        {
            _startLoadPos = At(new Vector3(0, 2, 0)),
            _endPos = At(new Vector3(0, 0, 8)),
            _posWaterInSecondPart = At(new Vector3(0, 0.5f, 0)),
            _fallCoordY = new Curve((0, 0), (1, 1)),
        });
        _boxes.Init(Settings, _pool, stage: null);
    }

    private static Vector3[] ShownBeams => [.. Scenes.FindAll<Beam>().Select(beam => beam.Owner.Position)];

    private BeamBox[] Boxes => [.. _boxes.Owner.GetInTree<BeamBox>()];

    [Fact]
    public void A_box_fills_layer_by_layer_and_takes_no_beam_too_many()
    {
        var box = At(Vector3.Zero).Add<BeamBox>();
        box.Init(2, 2, _pool);
        for (var i = 0; i < 4; i++)
            box.AddBeam();

        // Two by two gives room for four, so the fifth call must throw. Unloading one then takes
        // the last beam placed, at (0, Diameter, 0), and leaves the full bottom layer and one beam
        // above it.
        Assert.Throws<ArgumentOutOfRangeException>(box.AddBeam);
        box.UnloadBeams(1);

        Assert.Equal([new(0, 0, -Diameter), Vector3.Zero, new(0, Diameter, -Diameter)], ShownBeams);
        // Asking for nine when three are left empties the box without an error, and its capacity
        // of four is free again.
        box.UnloadBeams(9);
        Assert.Equal((0, 4), (box.BeamsAmount, box.BeamsCanBeAdded));
    }

    [Fact]
    public void Stacks_on_the_belt_all_reach_the_boxes_which_queue_up_and_are_emptied_one_at_a_time()
    {
        var belt = addBelt(from: -3, to: -1);
        // The belt takes only what fits: of 999 beams, 5 * 36 = 180 appear and the rest are
        // dropped.
        belt.AddBeams(999, belt.CalcNearestLoadPos(new Vector3(0, 0, -3)));
        Assert.Equal((5 * BoxLoad, 0), (ShownBeams.Length, belt.BeamsCanBeAdded));

        Play(15);
        // Distinct leaves a single value only if the boxes all hold the same full load.
        Assert.Equal([BoxLoad], Boxes.Select(box => box.BeamsAmount).Distinct());
        Assert.All(Boxes.Index(), box =>
            Near.Equal(new Vector3(0, 0.5f, 8 - 6 * Diameter * box.Index), box.Item.Owner.Position));
        Assert.Equal((0, BoxLoad), (_boxes.BeamsCanBeAdded, _boxes.AvailableBeamsAmount));
        Assert.Single(Boxes, box => box.State == BeamBoxState.Unloading);

        // Only the box in the Unloading state gives beams, so 999 removes 36 and leaves 144.
        // Nothing more is available until the next box has taken its turn.
        _boxes.UnloadBeams(999);
        Assert.Equal((4 * BoxLoad, 0), (ShownBeams.Length, _boxes.AvailableBeamsAmount));
        Play(1);
        Assert.Equal([BeamBoxState.Loading, BeamBoxState.Unloading], Boxes[..2].Select(box => box.State));
        Assert.Equal(BoxLoad, belt.BeamsCanBeAdded);
    }

    [Fact]
    public void A_loading_point_stacks_three_abreast_and_overflows_into_its_bottom_middle()
    {
        // Only the z of the given point counts: x and y of 9 still give a stack around (0, 0, -2).
        // Three abreast and 20 layers make 60 places, and beam 61 shares the bottom middle one.
        addBelt(from: -3, to: -1).AddBeams(61, new Vector3(9, 9, -2));

        var beams = ShownBeams;
        Assert.Equal(60, beams.Distinct().Count());
        Assert.Equal(2, beams.Count(beam => beam == new Vector3(0, 0, -2)));
        // Vector3.Max works per component, so this is the top outer corner of the stack, not
        // necessarily one beam.
        Near.Equal(new Vector3(0, 19 * Diameter, -2 + Diameter), beams.Aggregate(Vector3.Max));
    }

    [Fact]
    public void A_belt_that_runs_backwards_keeps_its_beams_while_time_stands_still()
    {
        addBelt(from: 3, to: 1).AddBeams(1, new Vector3(0, 0, 3));

        Time.Scale = 0;
        Step();
        Assert.Equal(0, Boxes[0].BeamsAmount);

        Time.Scale = 1;
        Play(2);
        Assert.Equal(1, Boxes[0].BeamsAmount);
    }

    [Fact]
    public void Swimmers_pile_up_in_rows_of_six_and_surplus_requests_wait_for_room()
    {
        var root = At(new Vector3(10, 0, 0));
        var storage = root.Add(new BeamConveyor2
        {
            _loadArea = Area(root.Position, 1, 1),
            _startPos = root.AddChild("Start"),
            _endPos = root.AddChild("End", new Vector3(30, 0, 0)),
        });
        storage.Init(_pool, Settings);

        // The pile holds 200, so three of the 203 requests wait. They enter only after PopBeams
        // has made room, which is why three beams remain at the end.
        storage.LoadBeams(203, root.Position + Vector3.One with { X = 0 });
        Step();
        Assert.Single(ShownBeams);

        Play(15);
        Assert.Equal(200, storage.BeamsAmount);
        // The first row runs back from the end at x = 10 + 30 = 40, one diameter per beam. Index 5
        // closes that row and index 6 starts the next one on top.
        Near.Equal(new Vector3(40 - 5 * Diameter, 0, 0), ShownBeams[5]);
        Near.Equal(new Vector3(40, Diameter, 0), ShownBeams[6]);

        storage.PopBeams(999);
        Play(6);
        Assert.Equal((3, 3), (storage.BeamsAmount, ShownBeams.Length));
    }

    private BeamConveyor addBelt(float from, float to)
    {
        var belt = At(Vector3.Zero).Add(new BeamConveyor
        {
            _boxConveyor = _boxes,
            _posStart = At(Vector3.UnitZ * from),
            _posEnd = At(Vector3.UnitZ * to),
            _loadBeamArea = Area(Vector3.UnitZ * from, 1, 1),
        });
        belt.Init(_pool, Settings);
        return belt;
    }
}
