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
        Reread();
    }

    public int Index { get; }

    public List<StageView> Stages { get; private set; } = [];

    public double Purse => _game.Currency;

    public bool IsFinished => Stages.TrueForAll(static stage => stage.Record.IsCampCompleted);

    /// <summary>None when no open stage has an upgrade left.</summary>
    public Offer? CheapestOffer => Offer.CheapestOf(Stages.SelectMany(static stage => stage.Offers));

    /// <summary>A restart brings new records.</summary>
    public void Reread()
    {
        var (values, costs) = (_game.Resolve<GB_Balance>(), _game.Resolve<EB_Balance>());
        Stages = [.. Enumerable.Range(0, _game.Resolve<WorldData>().StageAmount).Select(stage =>
            new StageView(_game.StageRecord(stage), values.GetStageBalance(stage), costs.GetStageBalance(stage)))];
    }
}
