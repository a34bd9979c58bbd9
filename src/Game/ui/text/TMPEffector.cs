namespace BrevloGames.Utils;

/// <summary>Keeps a duplicate of its label behind it, saying the same, to serve as a shadow or an outline.</summary>
public sealed class TMPEffector : Component
{
    private const string _doubleTextName = "[gen] mt_double_text";

    [Design] internal Label? _tmpText;
    [Design] internal Label? _doubleText;

    /// <summary>Design time: replaces the duplicate with one that has the label's present look.</summary>
    internal void Validate()
    {
        foreach (var stale in _doubleText.IsAlive() ? [_doubleText.Owner] : strayDuplicates())
            stale.DestroyNow();
        awakeOnRun();
    }

    protected override void OnCreate()
    {
        awakeOnRun();
        copyText();
    }

    protected override void OnUpdate() => copyText();

    private void copyText() => _doubleText!.Text = _tmpText!.Text;

    private void awakeOnRun()
    {
        _tmpText = Owner.Require<Label>();
        if (!_doubleText.IsAlive())
            _doubleText = createDoubleText();
    }

    private Label createDoubleText()
    {
        // The copy loses its effector before it joins the scene, or it would go on to copy itself.
        var copy = Owner.Clone();
        copy.Name = _doubleTextName;
        copy.Require<TMPEffector>().RemoveNow();
        copy.Add<TMPDoubleTextMark>();
        copy.SetParent(Owner.Parent, keepWorldPlacement: false);
        copy.SiblingIndex = Owner.SiblingIndex;
        return copy.Require<Label>();
    }

    // A template is validated only once, so the duplicates of other labels must stay: nothing would make them again.
    private List<SceneObject> strayDuplicates()
    {
        var root = Owner;
        while (root.Parent is { } parent)
            root = parent;

        var inUse = root.GetInTree<TMPEffector>().Select(effector => effector._doubleText?.Owner).OfType<SceneObject>();
        return [.. root.GetInTree<TMPDoubleTextMark>().Select(mark => mark.Owner).Except(inUse)];
    }
}
