namespace MT.Game.SD_v2;

/// <summary>What the tutorial has seen the player do.</summary>
public sealed class SD_Tuto
{
    public int TapCounter;
}
