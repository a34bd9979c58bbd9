namespace Riverlodge.Engine;

/// <summary>A service that has work to do once its container has built everything and its scene is alive.</summary>
public interface IInitializable
{
    void Initialize();
}
