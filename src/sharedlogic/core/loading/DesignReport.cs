namespace Tavrel.SharedLogic;

/// <summary>The faults found in the design files, and where each row was written, so that later checks can add theirs.</summary>
public sealed class DesignReport
{
    private readonly List<DesignFault> _faults = [];
    private readonly Dictionary<object, (string File, int Line)> _sources = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<DesignFault> Faults => _faults;

    public (string File, int Line) SourceOf(object row) => _sources[row];

    public void Add(string file, int line, string message) => _faults.Add(new DesignFault(file, line, message));

    /// <summary>Adds a fault at the file and line of a loaded row.</summary>
    public void Add(object row, string message)
    {
        var (file, line) = SourceOf(row);
        Add(file, line, message);
    }

    public void ThrowIfFaulty()
    {
        if (_faults.Count > 0)
            throw new DesignException(_faults);
    }

    internal void Locate(object row, string file, int line) => _sources.Add(row, (file, line));
}
