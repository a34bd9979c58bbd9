using MT;
using MT.Worlds;

namespace Riverlodge.Playtest;

/// <summary>The loaded world as a player reads it off the screen. Nothing is changed through it.</summary>
internal sealed class WorldView
{
    private readonly HeadlessGame _game;

    public WorldView(HeadlessGame game)
    {
        _game = game;
        Index = game.Record.CurWorldIndex;
        var (values, costs) = (game.Resolve<GB_Balance>(), game.Resolve<EB_Balance>());
        Stages = [.. Enumerable.Range(0, game.Resolve<WorldData>().StageAmount).Select(stage =>
            new StageView(game.StageRecord(stage), values.GetStageBalance(stage), costs.GetStageBalance(stage)))];
    }

    public int Index { get; }

    public List<StageView> Stages { get; }

    public double Purse => _game.Currency;

    public bool IsFinished => Stages.TrueForAll(static stage => stage.Record.IsCampCompleted);

    /// <summary>None when no open stage has an upgrade left.</summary>
    public Offer? CheapestOffer => Offer.CheapestOf(Stages.SelectMany(static stage => stage.Offers));
}
