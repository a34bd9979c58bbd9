using MT.Worlds;

namespace MT.Game;

/// <summary>Lays the stages of the current world end to end, and closes the row with an end piece.</summary>
public sealed class StageManager : IInitializable
{
    /// <summary>The scene container that holds the stages.</summary>
    internal const string Container = "Stages";

    [Inject] private readonly Stage.Factory _stageFactory = null!;
    [Inject] private readonly WorldData _worldData = null!;

    private readonly List<Stage> _stages = [];

    public event Action? OnInitialized;

    public bool Initialized { get; private set; }

    public int StagesTotal => _stages.Count;

    public Stage? GetStage(int stageIndex) => _stages.ElementAtOrDefault(stageIndex);

    public void Initialize()
    {
        var joint = Vector3.Zero;
        for (var i = 0; i < _worldData.StageAmount; i++)
        {
            _stages.Add(_stageFactory.Create(i, joint));
            joint = _stages[i].EndWorldPos;
        }

        var template = int.IsOddInteger(StagesTotal) ? _worldData.StageEndTemplate1 : _worldData.StageEndTemplate2;
        var end = template.Instantiate();
        end.Owner.Position += joint - end.PosStart.Position;

        Initialized = true;
        OnInitialized?.Invoke();
    }
}
