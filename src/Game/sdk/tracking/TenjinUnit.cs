using _GAME.Scripts.Utils;

namespace BrevloGames.SDKPack.FirstTesting;

/// <summary>The place for an attribution service, which would hear of every resume. None is connected.</summary>
public sealed class TenjinUnit : SDKPackUnit
{
    private readonly string _apiKey;

    public TenjinUnit(string apiKey, bool idfaAccepted)
    {
        _apiKey = apiKey;
        EngineEventsSingleton.Instance.EvApplicationResume += () => tenjinConnect(idfaAccepted);
    }

    public override bool IsInitialized { get; set; }

    protected override string _logPrefix => nameof(TenjinUnit);

    private void tenjinConnect(bool idfaAccepted)
    {
    }
}
