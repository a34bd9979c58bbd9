namespace Riverlodge.Playtest;

internal enum PlayStyle
{
    /// <summary>Never buys: the yardstick for how much buying matters.</summary>
    Idle,

    /// <summary>Buys what it can afford, and takes the plain reward of each level.</summary>
    Plain,

    /// <summary>Also hurries the beavers, and watches every video on offer.</summary>
    Eager,
}
