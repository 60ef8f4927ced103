/*
 * Advances the game by one step per call of Step and owns what lives as long as the game does. Get
 * makes systems on demand and keeps them in one list; Run walks that list for each stage and steps
 * the systems whose Stage matches. Doomed objects wait in a queue that is emptied twice in a step
 * and once more on disposal. Current gives the one running world, from the end of the constructor
 * until Dispose clears it.
 */
namespace Tavrel.Engine;

/// <summary>A running game: its scenes, its time and its input, advanced by the host in steps of 1/60 s.</summary>
public sealed class World : IDisposable
{
    private static World? s_current;

    private readonly List<WorldSystem> _systems = [];
    private readonly Queue<ILiving> _doomed = [];
    private double _fixedStepsOwed;

    public World(WorldSetup setup)
    {
        if (s_current != null)
            throw new InvalidOperationException("A process holds one world at a time.");

        (Content, Data) = (setup.Content, setup.Data);
        Time = new Clock(setup.Calendar);
        Preferences = new Preferences(setup.Data);
        GameplayDice = new Dice(setup.Seed);
        // Both dice come from one seed, altered here so that their sequences differ; draws for
        // looks then do not shift those of the gameplay.
        PresentationDice = new Dice(setup.Seed ^ 0x5EED5EED);
        Scenes = new Scenes(this);
        // Set last, so that a constructor that throws leaves no world running.
        s_current = this;
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    public ContentStore Content { get; }

    public DataFolder Data { get; }

    public Preferences Preferences { get; }

    public Clock Time { get; }

    public Scenes Scenes { get; }

    public InputState Input { get; } = new();

    public Display Display { get; } = new();

    /// <summary>For draws that decide what happens.</summary>
    public Dice GameplayDice { get; }

    /// <summary>For draws that only change how it looks and sounds.</summary>
    public Dice PresentationDice { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    public T Get<T>()
        where T : WorldSystem, new()
    {
        foreach (var system in _systems)
        {
            if (system is T match)
                return match;
        }

        var made = new T();
        _systems.Add(made);
        return made;
    }

    public void Step()
    {
        Time.Advance();
        Input.Advance();
        Scenes.FinishDueLoads();
        Run(Stage.Input);
        Scheduler.StartWaiting();
        RunFixedUpdates();
        Scheduler.Updates.Run();
        Routines.ResumeDue();
        Run(Stage.Animation);
        Run(Stage.Tweens);

        // Again, so that what this step has shown is not drawn before it has started.
        Scheduler.StartWaiting();
        Scheduler.LateUpdates.Run();
        // What was doomed up to here is gone before layout and effects; what those or the
        // end-of-frame routines doom goes at the end of the step.
        DestroyDoomed();
        Run(Stage.Layout);
        Run(Stage.Effects);
        Routines.ResumeAtEndOfFrame();
        DestroyDoomed();
    }

    /// <summary>Asks the host to end the game after this step. The caller goes on; any thread may ask.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();

        NotifyAll(Callback.FocusChanged);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        NotifyAll(Callback.PauseChanged);
    }

    /// <summary>Destroys every object, the newest root first, and writes the preferences.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        try
        {
            DestroyDoomed();
            Scenes.DestroyAll();
            _systems.ForEach(system => system.Close());
            Preferences.Save();
        }
        finally
        {
            // Cleared only now, because objects and systems may still ask for Current while they
            // close, and cleared even if saving throws, so that another world can start.
            s_current = null;
        }
    }

    internal void DestroyLater(ILiving doomed) => _doomed.Enqueue(doomed);

    private void DestroyDoomed()
    {
        // Destroying one object may doom others; the loop takes those too before it returns.
        while (_doomed.TryDequeue(out var doomed))
        {
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Behaviour)?.DestroyNow();
        }
    }

    private void RunFixedUpdates()
    {
        // The remainder carries over: a Delta of half of StepSeconds gives 0.5, then 1, so one run
        // in every second step; 2.5 owed gives two runs and leaves 0.5.
        for (_fixedStepsOwed += Time.Delta / Clock.StepSeconds; _fixedStepsOwed >= 1; _fixedStepsOwed--)
            Scheduler.FixedUpdates.Run();
    }

    private void Run(Stage stage)
    {
        // By index, since a system's step may call Get and lengthen the list, which would make a
        // foreach throw.
        for (var index = 0; index < _systems.Count; index++)
        {
            try
            {
                if (_systems[index].Stage == stage)
                    _systems[index].Step();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private void NotifyAll(Callback callback)
    {
        // A copy, because a callback may activate or destroy objects.
        foreach (var each in Scenes.ActiveObjects.ToList())
            each.Notify(callback);
    }
}
