namespace Tavrel.Engine;

/// <summary>An unchanging value with a notation of its own in content files.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <exception cref="ContentException">See <see cref="ContentNode.Expected"/>.</exception>
    static abstract TSelf Read(ContentNode node, ContentStore content);
}
