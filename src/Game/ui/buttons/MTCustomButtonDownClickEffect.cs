/*
 * Notes where each object stands at the start, and places it relative to that spot on press,
 * release and disabling.
 */
namespace BrevloGames.UI;

/// <summary>Shifts objects while the button on the same object is held.</summary>
public sealed class MTCustomButtonDownClickEffect : Component
{
    [Design] internal List<SceneObject> _objectsToShift = [];
    [Design] internal float _shift = 1;
    [Design] internal Vector2 _shiftVec = new(0, -1);

    private readonly Dictionary<SceneObject, Vector3> _startPositions = [];
    private MTCustomButton _customButton = null!;

    protected override void OnStart()
    {
        _customButton = Owner.Require<MTCustomButton>();
        foreach (var shifted in _objectsToShift)
            _startPositions[shifted] = shifted.LocalPosition;

        _customButton.OnPointerDownEv += _ => shiftBy(_shift * _shiftVec);
        _customButton.OnPointerUpEv += _ => shiftBy(Vector2.Zero);
    }

    /// <summary>
    /// Ends a press that is cut short. Before the start the dictionary is empty, so nothing moves.
    /// </summary>
    protected override void OnDisable() => shiftBy(Vector2.Zero);

    private void shiftBy(Vector2 offset)
    {
        // Counted from the start and not from the current place, so presses never add up: with the
        // defaults, an object at (10, 20, 0) goes to (10, 19, 0) each time.
        foreach (var (shifted, start) in _startPositions)
            shifted.LocalPosition = start + new Vector3(offset, 0);
    }
}
