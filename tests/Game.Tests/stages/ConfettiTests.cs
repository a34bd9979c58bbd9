/*
 * Checks how many confetti shots are thrown in a given time, where they appear, and that they are
 * gone three seconds afterwards.
 */
using MT.Game;

namespace Riverlodge.Tests;

public sealed class ConfettiTests : Workbench
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 12)]
    public void Confetti_is_thrown_over_the_place_that_its_stage_was_moved_to(float seconds, int shots)
    {
        var (stage, area, place) = (At(default), Area(default, x: 1, z: 1), new Vector3(20, 0, 20));
        var shown = new List<Vector3>();
        var template = new SceneObject("Shot");
        template.Add(new Witness { Seen = shown.Add });
        stage.AddChild(area.Owner);
        var confetti = stage.Add(new ConfettiControl { _confTemplate = template, _areaToPoints = area });
        // Moved after the area was attached and before Run, so positions remembered from the setup
        // would be wrong.
        stage.Position = place;

        confetti.Run(seconds);
        Play(seconds + 3);

        Assert.Equal(Enumerable.Repeat(place, shots), shown);
        Assert.Empty(Scenes.FindAll<Witness>());
    }

    private sealed class Witness : Component
    {
        [Design] public Action<Vector3> Seen = null!;

        /// <summary>
        /// Records the position at the moment of enabling, so a shot must be placed before it is
        /// switched on.
        /// </summary>
        protected override void OnEnable() => Seen(Owner.Position);
    }
}
