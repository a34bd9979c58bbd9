namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>What a player can have answered to the tracking-permission prompt.</summary>
public enum AuthorizationStatus
{
    NOT_DETERMINED = 0,
    RESTRICTED = 1,
    DENIED = 2,
    AUTHORIZED = 3,
}
