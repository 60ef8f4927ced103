using KorvoLib;
using KorvoLib.TaskQueueLib;
using VX.Analytics.Client;
using VX.Core;

namespace Tavrel;

/// <summary>Runs start-up. It must come last in the first scene: the first tasks run inside its creation and show a screen.</summary>
public sealed class Initializer : Behaviour
{
    private readonly TaskQueue _taskQueue = new();
    private volatile string? _strayException;
    private TimeSpan _startTimeStamp;

    /// <summary>The way from the core logger to the engine's log.</summary>
    public static FilteredLogger EngineFilteredLogger { get; } =
        new(
            new DefaultLogFilter
            {
                EnabledLayers = { [""] = LogType.All },
                EnabledLogTypes = LogType.All & ~LogType.Info,
            },
            VX.Core.Engine.LoggerOutputEngine.Log
        );

    public bool InitCompleted { get; private set; }

    public Action? OnInitComplete { get; set; }

    protected override void OnCreate()
    {
        InitLogs();
        InitializeExtensions.CheckExistingProgress();
        _startTimeStamp = Time.Uptime;
        _taskQueue.OnQueueComplete += TaskQueueOnOnQueueComplete;
        _taskQueue.OnQueueFailed += TaskQueueOnOnQueueFailed;
        _taskQueue.OnTaskCompleted += LogTaskCompleted;
        Array.ForEach(Entries(), _taskQueue.AddTask);
        _taskQueue.RunQueue();
    }

    protected override void OnUpdate()
    {
        if (_strayException is not { } message)
            return;

        _strayException = null;
        _taskQueue.FailRunningTask(new InvalidOperationException(message));
    }

    protected override void OnDestroy()
    {
        LogProvider.EventLog -= LogError;
        LogProvider.EventLogWarning -= LogError;
        LogProvider.EventLogError -= LogError;
        Logger.EventLog -= EngineFilteredLogger.Log;
        EngineLog.Written -= NoteException;
        _taskQueue.OnQueueComplete -= TaskQueueOnOnQueueComplete;
        _taskQueue.OnQueueFailed -= TaskQueueOnOnQueueFailed;
        _taskQueue.OnTaskCompleted -= LogTaskCompleted;
    }

    private static Task[] Entries() =>
        [
            new TaskDownloadObb(),
            new TaskInitFacebook(),
            new TaskInitDependencyInjection(),
            new TaskShowLoadingScreen(),
            new TaskCheckFreeSpace(),
            new TaskShowStateLabel("init_network_subsystem"),
            new TaskInitRequestQueue(),
            new TaskCheckServerConnection(),
            new TaskShowStateLabel("init_timemachine"),
            new TaskInitTimer(),
            new TaskDelayOneFrame(),
            new TaskShowStateLabel("init_player_state"),
            new TaskInitPlayerState(),
            new TaskProcessStateVersion(),
            new SendBasicStats(),
            new TaskShowStateLabel("init_make_players"),
            new TaskMakePlayers(),
            new TaskInitService(),
            new TaskShowStateLabel("init_scene"),
            new TaskInitScene(),
            new TaskShowStateLabel("init_objects"),
            new TaskCallInit(),
            new TaskCompensationProcess(),
            new TaskDelayOneFrame(),
            new TaskShowStateLabel("init_cache_flags"),
            new TaskShowStateLabel("init_make_preview_scene"),
            new TaskMakeSportsmenRoom(),
            new TaskShowStateLabel("init_make_cache_ui"),
            new TaskUIPreload(),
            new TaskGameServiceInitialize(),
            new TaskPlayerId(),
            new TaskPrivatePolicyDialog(),
        ];

    // The rules of the career only write when something is wrong, so all that they write counts as an error.
    private static void LogError(string text) => Debug.LogError(text);

    private void InitLogs()
    {
        LogProvider.EventLog += LogError;
        LogProvider.EventLogWarning += LogError;
        LogProvider.EventLogError += LogError;
        EngineLog.Info("Initializing crash reporter and debug menu!");
        Logger.EventLog += EngineFilteredLogger.Log;
        EngineLog.Written += NoteException;
        TavrelStats.OutsideAnalyticsInit();
    }

    // Straight to the outside service: the facade does not exist before the container does.
    private static void LogTaskCompleted(Task task, bool success)
    {
        var name = $"{task.GetType().Name}_{(success ? "success" : "fail")}";
        OutsideAnalytics.Current.Service.LogEvent(name);
        EngineLog.Info(name);
    }

    // An exception in a task's routine or callback reaches only the log, and would leave start-up waiting for ever.
    private void NoteException(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
            _strayException ??= entry.Message;
    }

    private static void InitCrashReporter() => _ = CrashReporter.Instance;

    private void InitRateScheduler() => Owner.Add<RateProcessScheduler>();

    private void TaskQueueOnOnQueueComplete()
    {
        EngineLog.Info($"Init Completed. Loading time is {(Time.Uptime - _startTimeStamp).TotalSeconds}");
        InitCompleted = true;

        // The reporter comes first: no task is running any more, so nothing else would notice the callback failing.
        InitCrashReporter();
        DeveloperTools.OpenIfAsked();
        InitRateScheduler();
        OnInitComplete?.Invoke();
    }

    private void TaskQueueOnOnQueueFailed(Task task, Exception exception)
    {
        Debug.LogError($"Initialization failed: {exception.Message}");
        EngineLog.Info(exception.ToString());
        try
        {
            MessageBoxScreen
                .ShowError("system_error_caption", "")
                .SetComplexDescription("system_error_init", exception.Message);
        }
        catch (Exception noBox)
        {
            // Without its texts or its templates the game cannot even say so, except in the log.
            Debug.LogException(noBox);
            World.RequestQuit();
        }
    }
}
