/*
 * Defines the three states of the application's flow and the steps between them. Start makes sure
 * the start scene is active, waits for the tracking prompt if one is needed, and moves the record
 * past a finished world. Load then has the world manager load the recorded world, and its callback
 * enters play, which hides the loading screen. The states keep no data of their own and reach the
 * services through their manager.
 */
using BrevloGames.SDKPack.FirstTesting;

namespace MT;

public sealed partial class AppStateManager
{
    public sealed class StateMachine : StateMachine<AppState>;

    public abstract class AppState : State
    {
        protected AppStateManager _appStateManager = null!;

        public void Init(AppStateManager appStateManager) => _appStateManager = appStateManager;

        /// <summary>
        /// Called each frame, on the current state only.
        /// </summary>
        public virtual void UpdateState()
        {
        }
    }

    /// <summary>Gets to the start scene, settles the tracking prompt and leaves a world that is finished.</summary>
    public sealed class StateStart : AppState
    {
        public const string startScene = "_Start";

        public override void OnEnterState()
        {
            if (Scenes.Active.Name == startScene)
            {
                settleTrackingPermission();
            }
            else
            {
                Scenes.Loaded += onSceneLoaded;
                Scenes.Load(startScene);
            }

            // In time either way: the world scene, which reads the record, is at least a frame off.
            leaveFinishedWorld();
        }

        private void onSceneLoaded(Scene scene)
        {
            // Unsubscribes first, since later scene loads, such as a world's, would otherwise run
            // the start steps again.
            Scenes.Loaded -= onSceneLoaded;
            settleTrackingPermission();
        }

        private void settleTrackingPermission()
        {
            _appStateManager._loadingScreen.Show();
            var idfa = _appStateManager._sdkPack.GetUnit<IdfaUnit>()!;
            if (!idfa.NeedToRequestPermission)
            {
                loadCurrentWorld();
                return;
            }

            // Subscribed before the popup is shown, so an answer that comes at once is not missed.
            idfa.OnStatusChanged += loadCurrentWorld;
            idfa.ShowRequestPermissionPopup();
        }

        private void loadCurrentWorld() =>
            Timers.NextFrame(() => _appStateManager._stateMachine.ForceSetState(_appStateManager._stateLoadWorld));

        private void leaveFinishedWorld()
        {
            var record = _appStateManager._sdCont;
            var world = _appStateManager._worldDataCollection.GetWorldData(record.CurWorldIndex);
            if (record.CurWorldData.StageCollection.AreCampsCompleted(world.StageAmount))
                record.SetNextWorld();
        }
    }

    public sealed class StateLoadWorld : AppState
    {
        public override void OnEnterState()
        {
            _appStateManager._loadingScreen.Show();
            // Play begins only when the world manager calls back, so the loading screen stays up
            // until then.
            _appStateManager._worldManager.LoadWorld(_appStateManager._sdCont.CurWorldIndex, setPlayState);
        }

        private void setPlayState() => _appStateManager._stateMachine.ForceSetState(_appStateManager._statePlayWorld);
    }

    public sealed class StatePlayWorld : AppState
    {
        public override void OnEnterState() => _appStateManager._loadingScreen.Hide();
    }
}
