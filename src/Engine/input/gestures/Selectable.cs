namespace Riverlodge.Engine;

/// <summary>An object that gestures can be aimed at, or made to wait for.</summary>
public sealed class Selectable : Component
{
    public bool IsSelected { get; set; }

    /// <summary>The mean position of the selected objects; none when nothing is selected.</summary>
    public static Vector3? SelectionCenter()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var selectable in Scenes.Running<Selectable>())
        {
            if (selectable.IsSelected)
                (sum, count) = (sum + selectable.Owner.Position, count + 1);
        }

        return count > 0 ? sum / count : null;
    }

    protected override void OnDisable() => IsSelected = false;
}
