/*
 * Selects the ad IAdsService.CreateAd makes; only RewardedVideo can earn a reward.
 */
namespace Riverlodge.Engine;

public enum AdKind
{
    Interstitial,
    RewardedVideo,
}
