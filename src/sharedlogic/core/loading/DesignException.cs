namespace Tavrel.SharedLogic;

/// <summary>The design files cannot be used; the message lists every fault.</summary>
public sealed class DesignException(IReadOnlyList<DesignFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<DesignFault> Faults { get; } = faults;
}
