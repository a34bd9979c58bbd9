namespace MT.Game.SD_v2;

/// <summary>A world's stage records by position, each made when it is first asked for.</summary>
public sealed class SD_StageCollection : ISerializationCallbacks
{
    [Saved] private readonly List<SD_Stage> _stages = [];

    internal IReadOnlyList<SD_Stage> Stages => _stages;

    public SD_Stage GetStageData(int stageIndex)
    {
        while (_stages.Count <= stageIndex)
            _stages.Add(new SD_Stage { StageIndex = _stages.Count });
        return _stages[stageIndex];
    }

    /// <summary>Whether a world of so many stages is finished, as one of none is.</summary>
    public bool AreCampsCompleted(int stageAmount)
    {
        for (var i = 0; i < stageAmount; i++)
        {
            if (!GetStageData(i).IsCampCompleted)
                return false;
        }

        return true;
    }

    void ISerializationCallbacks.OnBeforeSerialize()
    {
    }

    // The position decides which stage a record belongs to, whatever index the file gives or lacks.
    void ISerializationCallbacks.OnAfterDeserialize()
    {
        for (var i = 0; i < _stages.Count; i++)
            _stages[i].StageIndex = i;
    }
}
