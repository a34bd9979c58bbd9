namespace MT.Game;

/// <summary>What comes to life in a finished camp: its lights, its smoke, its sails.</summary>
public sealed class CampPlayOnFinished : Component
{
    [Design] internal SceneEvent? _engineEvent;

    public void PlayAll() => _engineEvent?.Invoke();
}
