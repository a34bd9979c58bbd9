using MT;
using MT.Game.SD_v2;

/// <summary>Loads the saved progress once, shares it with everybody, and writes it when the player leaves.</summary>
public sealed class SaveLoadDataManager
{
    public const string playerProgressFileName = ProgressFile.Name;

    private ProgressFile _file = null!;
    private Container _diCont = null!;
    private SD_Cont _sd_cont = null!;
    private bool _storeOnLivingApp = true;

    public void BindStorageData(Container cont)
    {
        _diCont = cont;
        _file = new ProgressFile(Application.Store);
        _sd_cont = _file.Load();
        _diCont.BindInstance(_sd_cont);
        _diCont.BindInstance(_sd_cont.General);

        var signalBus = _diCont.Resolve<SignalBus>();
        signalBus.Subscribe<SignalEngineApplicationQuit>(onLivedApp);
        signalBus.Subscribe<SignalEngineApplicationPause>(signal =>
        {
            if (signal.PauseStatus)
                onLivedApp();
        });
    }

    /// <summary>The next start finds a fresh record. This run keeps the old one, and saves it no more.</summary>
    public void ResetStoredData()
    {
        _file.Save(new SD_Cont());
        _storeOnLivingApp = false;
    }

    private void onLivedApp()
    {
        if (_storeOnLivingApp)
            save();
    }

    private void save() => _file.Save(_sd_cont);
}
