namespace BrevloGames.SDKPack;

/// <summary>The family of ads units that are put together from one module for each kind of ad.</summary>
public abstract class AdsManageUnit : SDKPackUnit
{
    public abstract RewardedVideoModule RewardedVideoModule { get; set; }

    public abstract InterstitialModule InterstitialModule { get; set; }
}
