namespace Riverlodge.Content;

/// <summary>What the testers' windows have in common.</summary>
internal static class ToolWidgets
{
    public const float Padding = 14;

    /// <summary>The room that a window's title and close button take at its top.</summary>
    public const float HeaderHeight = 68;

    private const float WindowWidth = 508;
    private const float TrackWidth = 6;

    /// <summary>A row of a list, which the list moves into its place.</summary>
    public static Place Row(float height) => new(new Rect(Vector2.UnitY, Vector2.One), default, new Vector2(0, height));

    /// <summary>A strip along the bottom of the parent, inside the padding.</summary>
    public static Place Footer(float bottom, float height) => new(
        new Rect(Vector2.Zero, Vector2.UnitX), new Vector2(0, bottom + height / 2), new Vector2(-2 * Padding, height));

    /// <summary>A titled window between two shares of the screen's height, with its close button.</summary>
    public static (SceneObject Window, Button Close) ToolWindow(
        this SceneObject canvas, string name, string title, float from, float to)
    {
        var span = new Rect(new Vector2(0.5f, from), new Vector2(0.5f, to));
        var window = canvas.Panel(name, Tone.Cream, new Place(span, default, new Vector2(WindowWidth, 0)), radius: 22);
        window.Text("Title", title, TextStyle.Ink(28).Left(), Place.At(0, 1, 202, -36, 360, 40));

        var (close, face) = window.ToolButton("Close", Tone.Berry, Place.At(1, 1, -38, -36, 48, 48));
        face.Picture("Cross", Icons.Cross, Place.Square(0, 0, 28));
        return (window, close);
    }

    /// <summary>One of the game's push buttons, which passes its clicks on to a plain button.</summary>
    public static (Button Button, SceneObject Face) ToolButton(
        this SceneObject parent, string name, Tone tone, Place place, string? caption = null)
    {
        var (pushed, face) = parent.PushButton(name, tone, place, radius: 12);
        if (caption is not null)
            face.Text("Caption", caption, TextStyle.On(tone, 19), Place.Fill(6));

        var button = pushed.Owner.Add<Button>();
        pushed._eventOnClick!.Add(button, static plain => plain.Clicked.Invoke());
        return (button, face);
    }

    /// <summary>A sunken list that fills a window between its header and so much room at the bottom.</summary>
    public static ScrollView ScrollList(this SceneObject window, Tone tone, float bottom, float spacing)
    {
        const float inset = 8;
        var well = window.Patch("Well", tone.Face, Place.Fill(Padding, bottom, Padding, HeaderHeight), radius: 14);
        var rightEdge = new Place(new Rect(Vector2.UnitX, Vector2.One), new(-inset, 0), new(TrackWidth, -2 * inset));
        var track = well.Group("Track", rightEdge);
        var thumb = track.Patch("Thumb", Tone.Wood.Face, Place.Fill(), TrackWidth / 2);

        return well.Group("List", Place.Fill(inset, inset, 2 * inset, inset))
            .CatchingPointers()
            .With(new ClipMask())
            .Add(new ScrollView { Spacing = spacing, Thumb = thumb.Require<UiRect>() });
    }

    public static InputField TextField(this SceneObject parent, string name, string hint, Place place)
    {
        var box = parent.Group(name, place).With(new Image
        {
            Sprite = Frames.Panel(Tone.Sand with { Face = Color.White }, radius: 10, lip: 0),
            CatchesPointer = true,
        });
        var inside = Place.Fill(12, 0, 12, 0);
        return box.Add(new InputField
        {
            Placeholder = box.Text("Hint", hint, new TextStyle(18, Tone.Sand.Lip).Left(), inside).Owner,
            Label = box.Text("Text", "", TextStyle.Ink(20).Left(), inside),
        });
    }
}
