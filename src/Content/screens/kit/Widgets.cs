using BrevloGames.UI;

namespace Riverlodge.Content;

/// <summary>The parts that screens are put together from. Each adds a child to the object it is called on.</summary>
internal static class Widgets
{
    private const float Radius = 16;
    private const float ButtonTravel = 4;

    private static readonly Color Pressed = new(0.88f, 0.88f, 0.88f);

    /// <summary>A root that fills the window.</summary>
    public static SceneObject ScreenCanvas(string name, int order) =>
        new SceneObject(name).With(new Canvas { Order = order });

    public static SceneObject Tilted(this SceneObject node, float degrees)
    {
        node.LocalRotation = Rotations.Euler(0, 0, degrees);
        return node;
    }

    /// <summary>An empty rectangle, to hold others.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Place place) =>
        parent.AddChild(new SceneObject(name).With(place.ToRect()));

    public static Image Picture(
        this SceneObject parent, string name, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Group(name, place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Label Text(this SceneObject parent, string name, string text, TextStyle style, Place place) =>
        parent.Group(name, place).Add(style.ToLabel(text));

    /// <summary>Pointers do not get through it.</summary>
    public static SceneObject Panel(
        this SceneObject parent, string name, Tone tone, Place place, float radius = Radius) =>
        parent.Group(name, place).With(new Image { Sprite = Frames.Panel(tone, radius), CatchesPointer = true });

    /// <summary>A flat rounded patch, which pointers ignore.</summary>
    public static SceneObject Patch(this SceneObject parent, string name, Color color, Place place, float radius) =>
        parent.Picture(name, Frames.Rounded(radius), place, color).Owner;

    /// <summary>Takes pointers over all of the object's rectangle, and draws nothing.</summary>
    public static SceneObject CatchingPointers(this SceneObject node) =>
        node.With(new Image { Color = Color.Clear, CatchesPointer = true });

    /// <summary>A sheet over all of the parent that takes every pointer.</summary>
    public static SceneObject Cover(this SceneObject parent, string name, Color color) =>
        parent.Group(name, Place.Fill()).With(new Image { Color = color, CatchesPointer = true });

    /// <summary>A groove with a bar in it, whose image is returned. The place has a height of its own.</summary>
    public static Image FillBar(this SceneObject parent, string name, Color color, Place place)
    {
        const float inset = 2;
        var radius = MathF.Floor(place.Size.Y / 2);
        var groove = parent.Patch(name, Colors.Ink, place, radius);
        return groove.Patch("Fill", color, Place.Fill(inset), radius - inset).Require<Image>();
    }

    /// <summary>Dips while it is held and pops when it is clicked. What it shows goes on its face.</summary>
    public static (MTCustomButton Button, SceneObject Face) PushButton(
        this SceneObject parent, string name, Tone tone, Place place, float radius = Radius)
    {
        var root = parent.Panel(name, new Tone(tone.Lip, tone.Lip), place, radius);
        var face = root.Picture("Face", Frames.Panel(tone, radius, lip: 0), Place.Fill(0, ButtonTravel + 1, 0, 0));
        var gloss = new Place(new Rect(new(0, 0.52f), Vector2.One), new Vector2(0, -2.5f), new Vector2(-10, -5));
        face.Owner.Patch("Gloss", Color.White.WithAlpha(0.2f), gloss, MathF.Max(radius - 6, 3));

        var button = root.MakePressable(face.Owner);
        root.Add(new MTCustomButtonColorClickEffect { _objectsToColor = [face], _pressColor = Pressed });
        return (button, face.Owner);
    }

    /// <summary>Makes a button of an object that catches pointers, with the part of it that dips.</summary>
    public static MTCustomButton MakePressable(this SceneObject root, SceneObject dipping)
    {
        var button = root.Add<MTCustomButton>();
        root.Add(new MTCustomButtonDownClickEffect { _objectsToShift = [dipping], _shift = ButtonTravel });
        button._eventOnClick!.Add(root.PopsOnCue(), static pop => pop.Restart());
        return button;
    }
}
