using Mirtane.Game;
using Mirtane.Game.UI.WIndows;
using MT.Game;
using MT.Game.GameLevel;
using MT.Worlds;
using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Plays with one finger, at a human rate: it reads the screen, and changes nothing but by touch.</summary>
internal sealed class Player(HeadlessGame game, PlayStyle style)
{
    private const double SecondsBetweenTouches = 0.3;

    /// <summary>A tap hurries the beavers for a second.</summary>
    private const double SecondsBetweenHurries = 0.6;

    private double _hurriedAt;

    private bool IsEager => style == PlayStyle.Eager;

    /// <summary>Does the most pressing thing, if there is one, and lets a moment pass.</summary>
    public void Act(WorldView world)
    {
        _ = sitThroughAd() || takeReward() || leaveWorld() || levelUp() || takeBooster() || hurry() || buy(world);
        game.TryUntil(() => !game.IsPlaying, SecondsBetweenTouches);
    }

    private bool sitThroughAd()
    {
        if (Scenes.FindRunning<AdPanel>() is not { } ad)
            return false;

        if (ad._progress.FillAmount >= 1)
            press(ad._close);
        return true;
    }

    private bool takeReward() => Scenes.FindRunning<WindowLevelUp>() is { } window
        && (IsEager && press(window._buttonRV) || press(window._buttonFree));

    private bool leaveWorld() => press(Scenes.FindRunning<NextWorldAccessControl>()?._goToNextWorldButton);

    private bool levelUp() => style != PlayStyle.Idle && press(Scenes.FindRunning<HudGameLevel>()?._levelUpButton);

    private bool takeBooster() =>
        IsEager && Scenes.Running<Booster>().ToArray().Any(booster => press(booster._boosterButtonOnTimer));

    private bool hurry()
    {
        if (!IsEager || game.Seconds - _hurriedAt < SecondsBetweenHurries)
            return false;

        _hurriedAt = game.Seconds;
        game.Tap();
        return true;
    }

    // The stage in view comes first, so that the finger does not spend its time dragging to and fro.
    private bool buy(WorldView world)
    {
        if (style == PlayStyle.Idle || world.CheapestOffer is not { } cheapest || cheapest.Price > world.Purse)
            return false;

        var bar = game.Resolve<UpgradeControl>();
        if (Offer.CheapestOf(world.Stages[bar.CurStageIndex].Offers) is { } here && here.Price <= world.Purse)
        {
            var card = bar.Owner.GetInTree<UpgradeButton>().First(card => card.UpgradeItemId == here.Card);
            return press(card.UpradeButton);
        }

        game.DragTowards(game.Resolve<StageManager>().GetStage(cheapest.Stage)!.CenterWp);
        return true;
    }

    /// <returns>False when the button is not on the screen.</returns>
    private bool press(Component? button)
    {
        if (button is not { IsRunning: true })
            return false;

        game.Click(button.Owner);
        return true;
    }
}
