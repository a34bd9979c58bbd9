namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>The tracking-permission prompt. No platform that the game runs on has one, so nobody is asked.</summary>
public sealed class IdfaUnit : SDKPackUnit
{
#pragma warning disable CS0067 // Without a prompt there is no answer to announce.
    public event Action? OnStatusChanged;
#pragma warning restore CS0067

    public override bool IsInitialized { get; set; } = true;

    public bool NeedToRequestPermission => false;

    public bool IsAccepted => true;

    protected override string _logPrefix => nameof(IdfaUnit);

    public void ShowRequestPermissionPopup()
    {
    }
}
