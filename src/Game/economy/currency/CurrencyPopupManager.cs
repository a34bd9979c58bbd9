using BrevloGames.Utils;

namespace MT.Game;

/// <summary>The pool of popups that show the beavers' earnings. It grows as needed and never shrinks.</summary>
public sealed class CurrencyPopupManager : IInitializable
{
    private const int FirstBatch = 30;

    [Inject] private readonly OtherSettings _otherSettings = null!;

    private readonly List<CurrencyPopup> _popups = [];
    private SceneObject _cont = null!;

    public void Initialize()
    {
        _cont = SceneContainerManager.Instance.GetContainer("CurrencyPopups");
        for (var i = 0; i < FirstBatch; i++)
            createPopup();
    }

    /// <summary>Shows nothing for a point that is out of view.</summary>
    public void ShowEarnedCoins(double value, Vector3 wp)
    {
        if (!CameraUtils.PointInCameraView(wp, camera: null, checkPhysicBlocking: false))
            return;

        var free = _popups.Find(static popup => !popup.IsShown) ?? createPopup();
        free.Show(value, wp, scale: 1);
    }

    private CurrencyPopup createPopup()
    {
        var popup = _otherSettings.CurrencyPopupTemplate.Instantiate(_cont);
        popup.Hide();
        _popups.Add(popup);
        return popup;
    }
}
