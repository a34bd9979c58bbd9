namespace BrevloGames.Utils;

public static class LayerMaskOperations
{
    /// <summary>For a mask of one layer. An empty mask gives the smallest integer.</summary>
    public static int LayerMaskToLayerIndex(LayerMask mask) => (int)MathF.Round(MathF.Log2((uint)mask.Value));
}
