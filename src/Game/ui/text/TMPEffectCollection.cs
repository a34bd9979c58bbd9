namespace _MAIN.Scripts.Utils;

/// <summary>The settings asset for text effects.</summary>
public sealed class TMPEffectCollection
{
    /// <summary>Where design tools offer to make one.</summary>
    public const string AssetMenuEntry = "Mirtane/TMPEffectCollection";

    public enum OutlineEffect
    {
        Light = 0,
        Medium = 1,
        Bold = 2,
    }

    public sealed class TMPEffectCont : IDesignRecord
    {
        [Design] public OutlineEffect OutlineEffect = OutlineEffect.Medium;
    }
}
