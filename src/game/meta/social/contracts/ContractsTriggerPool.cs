using S;

namespace Tavrel;

/// <summary>Gathers contract progress during a bout and sends it, one command per contract, when the bout ends.</summary>
public sealed class ContractsTriggerPool : Behaviour
{
    private readonly OrderedDictionary<string, ContractTrigger> _triggers = [];

    public bool IsStarted { get; private set; }

    /// <summary>One trigger per contract; a later one of the same id replaces the earlier.</summary>
    public void Initialize(IEnumerable<ContractState> states)
    {
        foreach (var state in states)
            _triggers[state.Id] = new ContractTrigger(state);
    }

    public void StartWork() => IsStarted = true;

    /// <summary>Only a started pool counts, and only for a contract that the player holds.</summary>
    public void ActivateTrigger(string id, Func<bool> condition)
    {
        if (IsStarted && _triggers.TryGetValue(id, out var trigger))
            trigger.Activate(condition);
    }

    /// <summary>This form counts whether or not the pool has been started.</summary>
    public void ActivateTrigger(string id, Func<bool> condition, int activationCount)
    {
        if (_triggers.TryGetValue(id, out var trigger))
            trigger.Activate(condition, activationCount);
    }

    public void MultipleActivateTriggers(string id, Func<bool> condition, int count)
    {
        for (var i = 0; i < count; i++)
            ActivateTrigger(id, condition);
    }

    /// <summary>Sends what each contract counted, then forgets the triggers.</summary>
    public void StopWork()
    {
        if (!IsStarted)
            return;

        IsStarted = false;
        foreach (var trigger in _triggers.Values)
            trigger.Send();
        _triggers.Clear();
    }
}
