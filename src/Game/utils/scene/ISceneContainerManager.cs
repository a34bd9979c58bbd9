namespace BrevloGames.Utils;

public interface ISceneContainerManager
{
    /// <summary>The object at a path of names separated by "/", made on first use.</summary>
    SceneObject GetContainer(string containerPath);
}
