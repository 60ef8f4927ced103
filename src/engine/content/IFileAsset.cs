namespace Tavrel.Engine;

/// <summary>An asset that finds and reads its own file, such as a picture. A field of such a type takes a path.</summary>
public interface IFileAsset<TSelf>
    where TSelf : class, IFileAsset<TSelf>
{
    /// <summary>Null when there is nothing at that path.</summary>
    static abstract TSelf? Load(string path, ContentStore content);
}
