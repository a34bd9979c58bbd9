/*
 * Builds a camp from an instantiated template, piece by piece, and keeps the stage's record in
 * step. Init hides the whole queue, then shows the saved share of it. After that the base class
 * drives each delivery: Place shows the piece, saveProgress writes the record, and OnBuilt reacts
 * to completion by raising the flag and starting the camp's effects.
 */
using BrevloGames.Utils.Extensions;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>The site where a stage's camp is built, in the order that its template stores.</summary>
public sealed class ConstrCamp : ConstrBase
{
    private sealed record BookBeaverCell(BeaverBase Beaver, ConstrBuildItem BuildItem) : Booking(Beaver, BuildItem)
    {
        public override Vector3 BeaverPos => BuildItem.Owner.Position;
    }

    /// <summary>The income's display, which moves to the place that the camp has for it.</summary>
    [Design] internal SceneObject _earnUiRoot = null!;

    private CampContent _campContent = null!;
    private OtherSettings _otherSettings = null!;
    private SceneObject _flag = null!;

    protected override (string Position, string Build) NoBookingCodes => ("", "sd890kjkjkjlsdf89");

    public void Init(SD_Stage sdStage, CampContent campContentTemplate, OtherSettings otherSettings)
    {
        (_sdStage, _otherSettings) = (sdStage, otherSettings);
        _campContent = campContentTemplate.Instantiate(_root);
        seat(_campContent.Owner).LocalEulerAngles = Vector3.Zero;
        if (sdStage.IsCampCompleted)
            _campContent.PlayOnFinished();

        _earnUiRoot.SetParent(_campContent.GetEarnUiPos());
        _earnUiRoot.LocalPosition = Vector3.Zero;

        _flag = seat(_otherSettings.FlagTemplate.Instantiate(_campContent.GetFlagPos()));
        _flag.EulerAngles = Vector3.Zero;
        // An active flag also tells OnBuilt that the finish has been played, so a camp loaded as
        // complete does not play it again.
        _flag.SetActive(sdStage.IsCampCompleted);

        _itemsQueue = _campContent.GetItemQueue();
        // Everything is hidden first because loadProgress only shows pieces: with 20 pieces and a
        // progress of 0.5, it shows the first 10.
        _itemsQueue.ForEach(item => item.Hide());
        loadProgress(sdStage.CampProgress, framesToFirstBake: 2);
    }

    /// <summary>The world height of the highest piece that is shown, and at least that of the first piece.</summary>
    public float CalcCurrentPosY()
    {
        var height = _itemsQueue[0].Owner.Position.Y;
        foreach (var item in _itemsQueue)
        {
            if (item.IsShown)
                height = MathF.Max(height, item.Owner.Position.Y);
        }

        return height;
    }

    public override int dev_calcBuildItemsAmount() => Owner.FindAllChildrenRecursively<ConstrBuildItem>().Count;

    protected override Booking Book(BeaverBase beaver, ConstrBuildItem item) => new BookBeaverCell(beaver, item);

    protected override void Place(ConstrBuildItem item)
    {
        // Late bookings share the last piece. With 9 of 10 built and two beavers on their way,
        // both hold piece 10; the first raises the count to 10 and the second changes nothing, so
        // the count never passes the total.
        if (item.IsShown)
            return;

        _builtItemsAmount++;
        item.Show(runShowAnim: true);
    }

    protected override void saveProgress()
    {
        _sdStage.CampProgress = Progress;
        // Once set, completion stays set, whatever the progress says later.
        _sdStage.IsCampCompleted |= IsAllBuilt;
    }

    protected override void OnBuilt()
    {
        // Runs after saveProgress, so the record already includes the piece just placed.
        if (!_sdStage.IsCampCompleted || _flag.IsActiveSelf)
            return;

        _flag.SetActive(true);
        _campContent.PlayOnFinished();
    }

    private static SceneObject seat(SceneObject child)
    {
        (child.LocalPosition, child.LocalScale) = (Vector3.Zero, Vector3.One);
        return child;
    }
}
