namespace MT.Game.SD_v2;

/// <summary>The progress of the world being played; earlier worlds leave none.</summary>
public sealed class SD_World
{
    [Saved] private readonly SD_StageCollection _stageCollection = new();

    public SD_StageCollection StageCollection => _stageCollection;
}
