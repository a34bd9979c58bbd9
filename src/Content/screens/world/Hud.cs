using Mirtane.Game.UI;
using MT.Game;
using MT.Game.GameLevel;
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>The whole interface of a world.</summary>
internal static class Hud
{
    /// <summary>The window manager is a root of its own, since it outlasts the scene.</summary>
    public static SceneObject[] Roots() => [bars(), windowManager()];

    private static SceneObject bars()
    {
        var canvas = Widgets.ScreenCanvas("Hud", CanvasOrder.Hud);
        BoosterOffers.AddTo(canvas, shownIn: TopBar.AddTo(canvas));

        // A finished world hides the holder and "hide ui" the bar in it, so that neither undoes the other.
        var barHolder = canvas.Group("UpgradeBarHolder", Place.Fill());
        var upgrades = UpgradeBar.AddTo(barHolder);
        var nextWorld = NextWorldButton.AddTo(canvas);
        TutorialHand.AddTo(canvas);
        Banner.AddTo(canvas);

        // What has to keep running while the bars are hidden sits on the canvas itself.
        canvas.Add<GameLevelControl>();
        canvas.Add(new NextWorldAccessControl { _upgradeControl = barHolder, _goToNextWorldButton = nextWorld });
        canvas.Add(new UpdateStageForUpgradeBar
        {
            _upgradeControl = upgrades,
            _camStageDetecting = LayerMask.Of(Layers.StageMark),
        });
        return canvas;
    }

    private static SceneObject windowManager()
    {
        var canvas = Widgets.ScreenCanvas("WindowManager", CanvasOrder.Windows);
        var blackout = canvas.Cover("Blackout", Color.Hex(0x14202E).WithAlpha(0.72f)).Add<CanvasGroup>();
        canvas.Add<WindowManager>()._windowTemplatesToRegister[WindowId.LevelUp] = LevelUpWindow.AddTo(canvas);
        return canvas.With(new WindowBlackoutController { _blackout = blackout });
    }
}
