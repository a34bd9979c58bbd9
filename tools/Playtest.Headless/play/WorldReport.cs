using System.Text.Json.Serialization;

namespace Riverlodge.Playtest;

/// <summary>How one world went. Times are seconds of play, but for the one on the wall clock.</summary>
/// <param name="CrowdedBeavers">The most waiting beavers that ever stood nearer to another than a beaver's length.</param>
/// <param name="StackedBeavers">
/// The most waiting beavers that ever stood still one inside another, but for those piled on a queue's farthest slot.
/// </param>
/// <param name="ClosestStandingBeavers">The least distance between two of those that stood still; none without two.</param>
/// <param name="ClosestStandingAt">Where those two waited.</param>
/// <param name="MostOnFarthestSlot">The most beavers that a queue's farthest slot ever held.</param>
/// <param name="FirstPurchaseSeconds">From the start of the world; none if nothing was bought.</param>
/// <param name="TutorialSeconds">Until the four upgrades of the tutorial were bought; none in other worlds.</param>
/// <param name="StageSeconds">For each stage, from its unlock to its finished camp; none if it got no further.</param>
/// <param name="LongestWaitSeconds">The longest that upgrades remained on open stages and none was affordable.</param>
/// <param name="CarriedShare">The most of a stage's upgrades, from 0 to 1, that the purse covered as it opened.</param>
internal sealed record WorldReport(
    int World,
    int Stages,
    bool Finished,
    double GameSeconds,
    double WallSeconds,
    int ErrorLines,
    int Stalls,
    int CrowdedBeavers,
    int StackedBeavers,
    double? ClosestStandingBeavers,
    string? ClosestStandingAt,
    int MostOnFarthestSlot,
    double? FirstPurchaseSeconds,
    double? TutorialSeconds,
    int Purchases,
    IReadOnlyList<double?> StageSeconds,
    double LongestWaitSeconds,
    double CarriedShare)
{
    [JsonIgnore]
    public bool Passed => Finished && ErrorLines == 0 && Stalls == 0 && StackedBeavers == 0;
}
