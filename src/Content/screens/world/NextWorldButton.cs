/*
 * Builds the large button that leads to the next world and returns it, so that Hud can hand it to
 * the control that decides on access.
 */
using BrevloGames.UI;

namespace Riverlodge.Content;

/// <summary>Takes the upgrade bar's place once a world is finished.</summary>
internal static class NextWorldButton
{
    public static MTCustomButton AddTo(SceneObject canvas)
    {
        // The holder pulses and the button inside pops in, so the two animations work on separate
        // objects.
        var holder = canvas.Group("NextWorld", Place.Bottom(0, 96, 380, 100)).Pulses(1.04f, 0.6f);
        var (button, face) = holder.PushButton("GoToNextWorld", Tone.Gold, Place.Fill(), radius: 28);
        button.Owner.PopsIn(0.45f);
        face.Picture("Beaver", Icons.Beaver, Place.Left(36, 14, 104, 104)).Owner.Sways(6, 0.6f);
        face.Text("Text", "NEXT WORLD", TextStyle.Outlined(34), Place.Center(10, 0, 220, 50));
        face.Picture("Arrow", Icons.ArrowRight, Place.Right(-36, 0, 42, 42));
        return button;
    }
}
