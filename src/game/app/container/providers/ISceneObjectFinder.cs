namespace Tavrel;

/// <summary>Finds a scene object by a path, or fails with a <see cref="ContainerException"/>.</summary>
public interface ISceneObjectFinder
{
    SceneObject Find(string path);
}
