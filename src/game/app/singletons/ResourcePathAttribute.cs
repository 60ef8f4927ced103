namespace Tavrel;

/// <summary>Tells tools that a text field holds the path of an asset of that type, below that folder.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourcePathAttribute(Type? assetType = null, string rootPath = "") : Attribute
{
    public Type AssetType => assetType ?? typeof(IAsset);

    public string RootPath => rootPath;
}
