namespace Riverlodge.Engine;

/// <summary>Whoever supplies the host with ads.</summary>
public interface IAdsService
{
    /// <summary>What log lines call it.</summary>
    string Name { get; }

    /// <summary>Names the devices that must only ever get sample ads.</summary>
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    IAd CreateAd(AdKind kind, string adUnitId);
}
