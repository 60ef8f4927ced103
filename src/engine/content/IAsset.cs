namespace Tavrel.Engine;

/// <summary>
/// Data that is loaded once and shared. A field of such a type takes the path of a YAML file that begins with
/// "asset: ClassName", or the same fields written in place.
/// </summary>
public interface IAsset;
