using BrevloGames.Collections;

namespace MT.Game.SD_v2;

/// <summary>How far one stage is built and upgraded.</summary>
public sealed class SD_Stage
{
    public sealed class SerializableDictionary_IntInt : DictionarySerializable<int, int>;

    [Saved] private int _stageIndex;
    [Saved] private bool _stageUnlocked;
    [Saved] private bool _damCompleted;
    [Saved] private float _damProgress;
    [Saved] private bool _campCompleted;
    [Saved] private float _campProgress;
    [Saved] private readonly SerializableDictionary_IntInt _dicBalanceParameterTypeToLevel = [];

    /// <summary>Raised by the methods; the properties raise nothing.</summary>
    public event Action? OnAnyChanged;

    public int StageIndex { get => _stageIndex; internal set => _stageIndex = value; }

    public bool IsStageUnlocked { get => _stageUnlocked; set => _stageUnlocked = value; }

    public bool IsDamCompleted { get => _damCompleted; set => _damCompleted = value; }

    public float DamProgress { get => _damProgress; set => _damProgress = value; }

    public bool IsCampCompleted { get => _campCompleted; set => _campCompleted = value; }

    public float CampProgress { get => _campProgress; set => _campProgress = value; }

    /// <summary>The level of each upgrade that was ever bought, by its parameter's number.</summary>
    internal IReadOnlyDictionary<int, int> Levels => _dicBalanceParameterTypeToLevel;

    /// <summary>An upgrade that was never bought is at level 1.</summary>
    public int GetLevel(BalanceParameter balanceParameter) =>
        _dicBalanceParameterTypeToLevel.GetValueOrDefault((int)balanceParameter, 1);

    public void SetLevel(BalanceParameter balanceParameter, int level)
    {
        _dicBalanceParameterTypeToLevel[(int)balanceParameter] = level;
        OnAnyChanged?.Invoke();
    }

    public void UnlockStage() => raise(ref _stageUnlocked);

    public void SetDamCompleted() => raise(ref _damCompleted);

    public void SetCampCompleted() => raise(ref _campCompleted);

    private void raise(ref bool flag)
    {
        flag = true;
        OnAnyChanged?.Invoke();
    }
}
