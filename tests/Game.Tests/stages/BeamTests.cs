/*
 * Checks the pool of beams and the stack a beaver carries on its back. The constructor fills the
 * pool and then initialises the carrier with it. Tests take, throw or drop beams, and compare the
 * visible ones with the number of children in the pool's container, 50 when nothing is lost.
 */
using BrevloGames.Utils;
using MT.Game;
using Riverlodge.Content;

namespace Riverlodge.Tests;

public sealed class BeamTests : Workbench
{
    private readonly BeamManager _pool = new();
    private readonly SceneObject _container;
    private readonly BeaverBeamCont _back;

    public BeamTests()
    {
        _container = SceneContainerManager.Instance.GetContainer("Beams");
        _back = At(default).Add(new BeaverBeamCont { _beamCont = At(Vector3.One) });
        _pool.Initialize(BeamTemplates.Settings);
        _back.Initialize(_pool);
    }

    [Fact]
    public void A_beam_hidden_twice_goes_to_the_back_once_and_a_dry_pool_grows_by_ten()
    {
        var returned = _pool.GetBeam();
        returned.HideBeam();
        returned.HideBeam();

        var taken = Enumerable.Range(0, 51).Select(_ => _pool.GetBeam()).ToList();

        // The 49 untouched beams come first, then the returned one at index 49. Had it been queued
        // twice it would also be at index 50; instead the 51st request finds the pool empty and
        // adds ten.
        Assert.Equal((49, 49), (taken.IndexOf(returned), taken.LastIndexOf(returned)));
        Assert.Equal(60, _container.Children.Count);
    }

    [Fact]
    public void Thrown_beams_arc_to_the_piece_and_return_to_the_pool_even_when_the_beaver_is_gone()
    {
        var (target, angles) = (new Vector3(5, 1, 1), new Vector3(0, 90, 0));
        _back.AddBeams(4, 0.2f);
        Play(0.3f);
        var beams = Scenes.FindAll<Beam>();
        Assert.Equal(4, beams.Count);

        _back.LoadBeams(target, angles, 0.5f);
        Step(2);
        _back.Owner.Destroy();
        _back._beamCont.Destroy();
        Play(0.2f);
        // Higher than the target at height 1, so the beams are in mid-arc although their carrier
        // no longer exists.
        Assert.All(beams, beam => Assert.True(beam.Owner.Position.Y > 1.5f));
        Step(7);

        Assert.Empty(Scenes.FindAll<Beam>());
        Assert.Equal(50, _container.Children.Count);
        Assert.All(beams, beam => Near.Equal(target, beam.Owner.Position));
        Assert.All(beams, beam => Near.Equal(angles, beam.Owner.EulerAngles));
    }

    [Fact]
    public void Beams_dropped_before_they_pop_in_never_do()
    {
        _back.AddBeams(3, 0.2f);

        _back.ForceResetBeams();
        // Longer than the 0.2 passed to AddBeams, so a pop-in that was still pending would have
        // shown by now.
        Play(0.5f);

        Assert.Empty(Scenes.FindAll<Beam>());
        Assert.Equal(50, _container.Children.Count);
    }
}
