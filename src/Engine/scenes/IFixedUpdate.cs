namespace Riverlodge.Engine;

/// <summary>A component that runs at every physics step: fifty times in a second of game time.</summary>
public interface IFixedUpdate
{
    void OnFixedUpdate();
}
