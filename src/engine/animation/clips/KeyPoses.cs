namespace Tavrel.Engine;

/// <summary>
/// Named poses that clips start from. A clip file takes the sheet in as a parameter, with "include", and lays a pose
/// under its own keys with "like"; the clips check the channels when they load.
/// </summary>
public sealed class KeyPoses : IAsset
{
    public Dictionary<string, ContentNode> Poses { get; init; } = [];
}
