/*
 * Notes the colour of each image at the start, paints over it when the pointer goes down and puts
 * it back when the pointer goes up. A colour that other code sets after the start is lost at the
 * next release.
 */
namespace BrevloGames.UI;

/// <summary>Tints images while the button on the same object is held.</summary>
public sealed class MTCustomButtonColorClickEffect : Component
{
    [Design] internal List<Image> _objectsToColor = [];
    [Design] internal Color _pressColor = Color.White;

    private readonly Dictionary<Image, Color> _startColors = [];
    private MTCustomButton _customButton = null!;

    protected override void OnStart()
    {
        _customButton = Owner.Require<MTCustomButton>();
        foreach (var image in _objectsToColor)
            _startColors[image] = image.Color;

        _customButton.OnPointerDownEv += _ => press();
        _customButton.OnPointerUpEv += _ => release();
    }

    /// <summary>
    /// The object may be disabled in mid-press, and must not come back still tinted.
    /// </summary>
    protected override void OnDisable() => release();

    private void press()
    {
        foreach (var image in _objectsToColor)
            image.Color = _pressColor;
    }

    private void release()
    {
        foreach (var (image, color) in _startColors)
            image.Color = color;
    }
}
