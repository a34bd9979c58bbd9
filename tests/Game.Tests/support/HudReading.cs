using MT.Game;
using Riverlodge.Playtest;

namespace Riverlodge.Tests;

/// <summary>Reads the interface as a player sees it.</summary>
internal static class HudReading
{
    extension(HeadlessGame game)
    {
        public string TextOf(string label) => game.Find(label).Require<Label>().Text;

        public UpgradeButton Card(UpgradeItemId id) => game.Find($"Upgrade{id}").Require<UpgradeButton>();

        /// <summary>The name of the one look that the card shows.</summary>
        public string StateOf(UpgradeItemId id) =>
            game.Card(id).Owner.Tree().Single(node => node.IsActive && node.Name.StartsWith("State")).Name;

        public HeadlessGame Buy(UpgradeItemId id) => game.Click(game.Card(id).Owner);

        /// <summary>Clicks the video's button, watches it to its reward and closes it.</summary>
        public HeadlessGame WatchVideo(string button) => game.Click(button).Play(5.1).Click("CloseAd");
    }
}
