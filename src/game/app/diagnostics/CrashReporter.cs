using System.Globalization;
using System.Text;
using S;
using VX.Core;

namespace Tavrel;

/// <summary>
/// On the first exception, from any thread, writes a report and ends the game. Reports are sent at the next start, and
/// deleted once the server has answered.
/// </summary>
public sealed class CrashReporter : Behaviour
{
    private const string CrashPrefix = "crash_report_";
    private const string CrashExtention = ".txt";
    private const int MaxSameFileNameCrashLogCount = 1000;

    private static readonly string Separator = new('-', 78);

    private readonly object _locker = new();
    private bool _needQuit;

    [Dependency]
    private RequestQueue _requests = null!;

    /// <summary>Where this run's report is, once there is one.</summary>
    public string? ReportPath { get; private set; }

    public void CreateCrashReport(string message, string stackTraceMessage, LogKind kind) =>
        OnLog(new LogEntry(message, stackTraceMessage, kind));

    public void CheckForNewCrashLogs()
    {
        try
        {
            foreach (
                var file in World
                    .Data.List()
                    .Where(name => name.StartsWith(CrashPrefix) && name.EndsWith(CrashExtention))
            )
                Send(file);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Debug.LogError($"Error while trying to send crash log.\n{failure}");
        }
    }

    protected override void OnCreate()
    {
        EngineLog.Written += OnLog;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    protected override void OnStart()
    {
        if (!_needQuit)
            CheckForNewCrashLogs();
    }

    protected override void OnDestroy()
    {
        EngineLog.Written -= OnLog;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
    }

    private static void OnUnhandledException(object sender, UnhandledExceptionEventArgs unhandled) =>
        Debug.LogException(
            new InvalidOperationException(nameof(AppDomain.UnhandledException), unhandled.ExceptionObject as Exception)
        );

    private void OnLog(LogEntry entry)
    {
        if (entry.Kind != LogKind.Exception)
            return;

        using var held = DeadlockMonitor.Lock(_locker);
        if (_needQuit)
            return;

        _needQuit = true;
        World.RequestQuit();
        try
        {
            SaveCrashReport(entry);
            Debug.LogError($"Tavrel has crashed. The report is {ReportPath}");
        }
        catch (Exception failure)
        {
            Debug.LogError($"Failed on saving error log: {failure}");
        }
    }

    private void SaveCrashReport(LogEntry entry)
    {
        var now = Time.UtcNow;
        var stem = CrashPrefix + now.ToString("yyyy-MM-dd HH.mm.ss fff", CultureInfo.InvariantCulture);
        var file = Enumerable
            .Range(0, MaxSameFileNameCrashLogCount)
            .Select(number => number == 0 ? stem + CrashExtention : $"{stem}_{number}{CrashExtention}")
            .First(name => !World.Data.Exists(name));
        var report =
            $"Log:\n{entry.Kind} at {now.ToString(CultureInfo.InvariantCulture)}\n{entry.Message}\n{entry.StackTrace}\n{Separator}\n\n";
        World.Data.Write(file, Encoding.UTF8.GetBytes(report));
        ReportPath = System.IO.Path.Combine(World.Data.Location, file);
    }

    private void Send(string file)
    {
        void Delete() => World.Data.Delete(file);

        if (World.Data.Read(file) is not { Length: > 0 } report)
        {
            Delete();
            return;
        }

        var body = new SendCrashLogRequest
        {
            Message = Encoding.UTF8.GetString(report),
            GameName = DeviceInfo.GameName,
            ClientVersion = DeviceInfo.BundleVersion,
            UtcTime = Time.UtcNow.Ticks,
            UUID = DeviceInfo.DeviceUID,
            Language = DeviceInfo.SystemLanguage,
            OSVersion = DeviceInfo.OperationSystem,
            DevicePlatform = DeviceInfo.DevicePlatform,

            // The protocol has these two crossed.
            FreeDriveSpace = DeviceInfo.FreeSystemMemorySize,
            FreeMemory = DeviceInfo.FreeInternalMemory,
            Sender = "Client",
        };
        _requests.SendRequest(
            new Request { SendCrashLogRequest = body },
            (_, _) => Delete(),
            onFailed: (_, _) => Delete()
        );
    }
}
