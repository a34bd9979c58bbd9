/*
 * Create instantiates the template for a stage index, fills the private fields that the stage
 * needs, and then calls initialize, which reads them. It can write those fields because Factory is
 * nested in Stage. Its own services are injected, so they must be in place before Create is
 * called. StageManager calls it once for each stage, in order, passing the end point of the stage
 * before.
 */
using BrevloGames.Utils;
using Mirtane.Game;
using MT.Game.SD_v2;
using MT.Worlds;

namespace MT.Game;

public sealed partial class Stage
{
    /// <summary>Makes a stage from the current world's design and hands it the services it lives on.</summary>
    public sealed class Factory
    {
        [Inject] private readonly SD_World _sdWorld = null!;
        [Inject] private readonly SignalBus _signalBus = null!;
        [Inject] private readonly BalanceSettings _balanceSettings = null!;
        [Inject] private readonly GBalanceSettings _gBalanceSettings = null!;
        [Inject] private readonly GB_Balance _gbBalance = null!;
        [Inject] private readonly BeaverSettings _beaverSettings = null!;
        [Inject] private readonly BeamSettings _beamSettings = null!;
        [Inject] private readonly WorldData _worldData = null!;
        [Inject] private readonly SD_Cont _sdCont = null!;
        [Inject] private readonly OtherSettings _otherSettings = null!;
        [Inject] private readonly WorldDesignCollection _worldDesignCollection = null!;
        [Inject] private readonly CampCollection _campCollection = null!;
        [Inject] private readonly WorldDataCollection _worldDataCollection = null!;
        [Inject] private readonly BoosterManager _boosterManger = null!;

        /// <param name="wp">Where the stage's start point comes to stand.</param>
        public Stage Create(int stageIndex, Vector3 wp)
        {
            var container = SceneContainerManager.Instance.GetContainer(StageManager.Container);
            var stage = _worldData.GetStageTemplate(stageIndex).Instantiate(container);
            // Camps are numbered across worlds, so the stages of earlier worlds are added: with 7
            // of them, stage index 2 takes camp 9.
            var campIndex = _worldDataCollection.CountStagesBefore(_sdCont.CurWorldIndex) + stageIndex;

            stage._gameStageBalance = _gbBalance.GetStageBalance(stageIndex);
            stage._balanceSettings = _balanceSettings;
            stage._beaverSettings = _beaverSettings;
            stage._beamSettings = _beamSettings;
            stage._gBalanceSettings = _gBalanceSettings;
            stage._signalBus = _signalBus;
            stage._sdWorld = _sdWorld;
            stage._worldData = _worldData;
            stage._sdCont = _sdCont;
            stage._otherSettings = _otherSettings;
            stage._worldDesignData = _worldDesignCollection.GetWorldDesignData(_sdCont.CurWorldIndex)!;
            stage._boosterManger = _boosterManger;
            stage._campContentTemplate = _campCollection.GetCampContentTemplate(campIndex)!;

            // Every second stage is mirrored: 0 and 2 stand as designed, 1 and 3 are swapped.
            var mirror = int.IsOddInteger(stageIndex);
            // Done before initialize, which measures from the start point's world position,
            // because the swap moves that point.
            if (mirror)
                swapXAndZ(stage.Owner);
            stage.initialize(stageIndex, mirror, wp);
            return stage;
        }
    }
}
