using BrevloGames.Collections;

namespace MT.Game;

/// <summary>A piece that carries a model for each of its variants, and shows one of them in a chosen paint.</summary>
public class BuildItem : Component
{
    public sealed class SerializableDictionary_VarToGo : DictionarySerializable<BuildItemVariant, SceneObject>;

    [Design] internal BuildItemVariant _variant;
    [Design] internal BuildMatSetId _matSetId;
    [Design] internal float _blend;
    [Design] internal SerializableDictionary_VarToGo _variants = [];
    [Design] internal SceneObject _root = null!;
    [Design] internal BuildItemMatCollection _matCollection = null!;

    public bool IsShown => Owner.IsActiveSelf;

    public virtual void Hide() => Owner.SetActive(false);

    public virtual void Show()
    {
        Owner.SetActive(true);
        _root.SpringFrom(new Vector3(0.5f), 0.3f, Ease.OutElastic);
    }

    /// <summary>Design time: switches to the chosen variant and paints it.</summary>
    internal void Validate()
    {
        foreach (var (variant, model) in _variants)
            model.SetActive(variant == _variant);
        if (!_variants.TryGetValue(_variant, out var chosen) || _matCollection.GetMatSet(_matSetId) is not { } paint)
            return;

        var renderer = chosen.Require<MeshRenderer>();
        renderer.Materials = [.. renderer.Materials.Select((own, i) => paint.Materials.ElementAtOrDefault(i) ?? own)];
        Owner.Require<MeshRenderer>().Mesh = renderer.Mesh;
    }

    // Its own renderer only stands in for the variant at design time.
    protected override void OnCreate() => Owner.Require<MeshRenderer>().Enabled = false;
}
