namespace Tavrel;

/// <summary>What happened to a contract.</summary>
public enum ContractEventType
{
    None = 0,
    Cancelled = 1,
    Reward = 2,
    Completed = 3,
}
