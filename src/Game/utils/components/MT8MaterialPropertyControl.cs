namespace MT8;

/// <summary>Feeds an animated value into a shader property of its object's shared material.</summary>
public sealed class MT8MaterialPropertyControl : Component
{
    [Design] public string FloatPropertyName_01 = "";
    [Design] public float FloatValue_01;

    private Material? _material;

    /// <summary>Design time: shows the value on whatever material the object has now.</summary>
    internal void Validate()
    {
        _material = findMaterial();
        tryApply();
    }

    protected override void OnStart() => _material = findMaterial();

    protected override void OnUpdate()
    {
        if (!tryApply())
            Enabled = false;
    }

    private Material? findMaterial() =>
        Owner.Get<Renderer>() is { } renderer ? renderer.Materials.FirstOrDefault() : Owner.Get<Image>()?.Material;

    private bool tryApply()
    {
        if (_material is null || !_material.HasFloat(FloatPropertyName_01))
            return false;

        _material.SetFloat(FloatPropertyName_01, FloatValue_01);
        return true;
    }
}
