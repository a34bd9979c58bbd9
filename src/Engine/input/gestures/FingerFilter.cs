using System.Runtime.InteropServices;

namespace Riverlodge.Engine;

/// <summary>Chooses the fingers that a control answers to. As it is made: all that began outside the UI.</summary>
public sealed class FingerFilter : IDesignRecord
{
    private readonly List<Finger> _added = [];
    private readonly List<Finger> _chosen = [];

    /// <summary>Whether it takes only the fingers that are added by hand.</summary>
    [Design]
    public bool IsManual { get; set; }

    /// <summary>When set, no finger is taken unless this is selected.</summary>
    [Design]
    public Selectable? RequiredSelectable { get; set; }

    public void RequireSelectableOn(SceneObject owner) =>
        RequiredSelectable = owner.Get<Selectable>() ?? RequiredSelectable;

    /// <summary>Takes this finger until it is lifted, wherever it began.</summary>
    public void AddFinger(Finger finger)
    {
        _added.RemoveAll(held => held == finger || !Input.Fingers.Contains(held));
        _added.Add(finger);
    }

    public void RemoveFinger(Finger finger) => _added.Remove(finger);

    public void RemoveAllFingers() => _added.Clear();

    /// <summary>The chosen fingers of this frame, those lifted in it included. It holds until the next call.</summary>
    public Gesture Read()
    {
        if (RequiredSelectable is { IsSelected: false })
            return default;

        _chosen.Clear();
        foreach (var finger in Runtime.Current.Fingers.Fingers)
        {
            if (_added.Contains(finger) || !(IsManual || finger.StartedOverUi))
                _chosen.Add(finger);
        }

        return new Gesture(CollectionsMarshal.AsSpan(_chosen));
    }
}
