namespace Tavrel.Engine;

/// <summary>Content could not be loaded. It lists every fault that was found on the way.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults => faults;
}
