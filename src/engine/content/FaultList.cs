namespace Tavrel.Engine;

/// <summary>Gathers faults, so that one run reports them all.</summary>
public sealed class FaultList
{
    private readonly List<ContentFault> _faults = [];

    public IReadOnlyList<ContentFault> All => [.. _faults.Distinct()];

    public void Add(Source source, string message) => _faults.Add(new(source, message));

    /// <summary>Runs one piece of loading; its faults are kept and the work goes on after it.</summary>
    public void Guard(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException exception)
        {
            _faults.AddRange(exception.Faults);
        }
    }

    /// <summary>Loads each item, and fails at the end with the faults of all of them.</summary>
    public static List<TResult> Collect<T, TResult>(IEnumerable<T> items, Func<T, TResult> load)
    {
        var faults = new FaultList();
        List<TResult> results = [];
        foreach (var item in items)
            faults.Guard(() => results.Add(load(item)));

        faults.ThrowIfAny();
        return results;
    }

    public void ThrowIfAny()
    {
        if (_faults.Count > 0)
            throw new ContentException(All);
    }
}
