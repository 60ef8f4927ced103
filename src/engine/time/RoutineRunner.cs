namespace Tavrel.Engine;

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _atEndOfFrame = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the owner's routines of that name, or all of them when no name is given.</summary>
    public void Stop(Behaviour owner, string? name)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && (name == null || routine.Name == name))
                routine.Stop();
        }
    }

    public void ResumeDue()
    {
        _routines.RemoveAll(static routine => routine.IsDone);
        for (var index = 0; index < _routines.Count; index++)
            _routines[index].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var routine in _routines)
        {
            if (routine.WaitsForEndOfFrame)
                _atEndOfFrame.Add(routine);
        }

        foreach (var routine in _atEndOfFrame)
        {
            if (!routine.IsDone)
                routine.Resume();
        }

        _atEndOfFrame.Clear();
    }
}
