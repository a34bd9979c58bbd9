/*
 * Checks what Instantiate does with the references that a copied component holds. Each test builds
 * a template, copies it through one of its components, and then looks at both sides. A reference
 * to an object within the copied tree must lead to that object's copy, one to anything outside
 * must stay, and the template itself must not change. The nested Wiring component supplies fields
 * of several shapes for the copying to walk.
 */
namespace Riverlodge.Tests;

public sealed class CloneTests : EngineTest
{
    [Fact]
    public void References_inside_the_tree_point_at_the_copies_and_those_outside_stay()
    {
        var (template, outsider) = (new SceneObject("Template"), new SceneObject("Outsider"));
        var part = template.AddChild("Part");
        var wiring = template.Add(new Wiring
        {
            Inherited = part.Add<Probe>(),
            List = [part, outsider, null],
            Array = [part],
            Map = { [part] = [template] },
            Record = new Link { Target = part },
            Scratch = part,
            Enabled = false,
        });

        var copy = wiring.Instantiate();

        // Instantiate was called on a component, yet its owner and the owner's child have been
        // copied with it.
        var copiedPart = Assert.Single(copy.Owner.Children);
        Assert.Same(copiedPart.Require<Probe>(), copy.Inherited);
        Assert.Equal([copiedPart, outsider, null], copy.List);
        Assert.Equal([copiedPart], copy.Array);
        Assert.Equal([copy.Owner], copy.Map[copiedPart]);
        Assert.Same(copiedPart, copy.Record!.Target);
        // Scratch lacks the Design attribute, so it starts out null in the copy although the
        // template's points at the part.
        Assert.Null(copy.Scratch);
        Assert.False(copy.Enabled);
        Assert.All([wiring.List[0], wiring.Array[0], wiring.Record!.Target], kept => Assert.Same(part, kept));
    }

    [Fact]
    public void A_copied_event_acts_on_the_copy()
    {
        var template = new SceneObject("Template");
        var lamp = template.AddChild("Lamp");
        var button = template.Add<Button>();
        // The action works on the target handed to it. Had it captured lamp instead, no copying
        // could turn it towards the copied lamp.
        button.Clicked.Add(lamp, target => target.SetActive(false));

        var copy = button.Instantiate();
        copy.Clicked.Invoke();

        Assert.False(copy.Owner.Children[0].IsActiveSelf);
        Assert.True(lamp.IsActiveSelf);
    }

    [Fact]
    public void A_copy_is_wired_and_in_place_when_it_wakes()
    {
        var template = new SceneObject("Template") { LocalPosition = new Vector3(1, 2, 3) };
        var wiring = template.Add(new Wiring { Array = [template] });
        var mirror = SceneObject.Spawn("Mirror");
        (mirror.LocalPosition, mirror.LocalScale) = (Vector3.One, new Vector3(-2, 2, 2));

        var copy = wiring.Instantiate(mirror);

        // Local values taken over unchanged beneath the mirror would give (-1, 5, 7) and a scale
        // of (-2, 2, 2).
        Near.Equal(template.Position, copy.WokeAt!.Value);
        Near.Equal(Vector3.One, copy.Owner.WorldScale);
        // The template was never put into a scene, so its OnCreate has not run.
        Assert.Null(wiring.WokeAt);
    }

    private abstract class WiringBase : Component
    {
        [Design]
        public Probe? Inherited { get; init; }
    }

    private sealed class Wiring : WiringBase
    {
        [Design] public List<SceneObject?> List = [];
        [Design] public SceneObject[] Array = [];
        [Design] public readonly Dictionary<SceneObject, List<SceneObject>> Map = [];
        [Design] public Link? Record;
        public SceneObject? Scratch;
        public Vector3? WokeAt;

        /// <summary>
        /// Reads through a copied reference while waking, so Array must already be filled and
        /// redirected by then.
        /// </summary>
        protected override void OnCreate() => WokeAt = Array[0].Position;
    }

    private sealed class Link : IDesignRecord
    {
        [Design] public SceneObject? Target;
    }
}
