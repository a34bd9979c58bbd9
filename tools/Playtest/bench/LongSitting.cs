using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Minutes of eager play in the last world, for what builds up too slowly to show in the busy view.</summary>
internal static class LongSitting
{
    private const double SettlingSeconds = 10;
    private const double Seconds = 600;

    /// <summary>Often enough for every mesh that the game makes to reach the GPU, as it does in a window.</summary>
    private const int FramesPerPicture = 15;

    public static int CountFullCollections(Studio studio)
    {
        // What earlier games have left in this process is not this one's to pay for.
        GC.Collect();
        using var game = HeadlessGame.Start(Saves.InWorld(Worlds.StageCounts.Count - 1));
        var (player, world) = (new Player(game, PlayStyle.Eager), new WorldView(game));
        game.FrameEnded += () =>
        {
            if (Time.Frame % FramesPerPicture == 0)
                studio.Draw();
        };

        playUntil(SettlingSeconds);
        var before = GC.CollectionCount(GC.MaxGeneration);
        playUntil(SettlingSeconds + Seconds);
        return GC.CollectionCount(GC.MaxGeneration) - before;

        void playUntil(double seconds)
        {
            while (game.Seconds < seconds)
                player.Act(world);
        }
    }
}
