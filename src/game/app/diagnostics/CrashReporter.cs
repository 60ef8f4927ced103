using System.Globalization;
using System.IO;
using System.Text;
using S;
using Tavrel;
using VX.Core;
using VX.Core.Engine.Utils;

namespace VX.Analytics.Client;

/// <summary>
/// On the first exception, from any thread, writes a report and ends the game. Reports are sent at the next start, and
/// deleted once the server has answered.
/// </summary>
public sealed class CrashReporter : SingletonSceneObject<CrashReporter>
{
    private const string CrashPrefix = "crash_report_";
    private const string CrashExtention = ".txt";
    private const string MarkSuffix = "_sended";
    private const int MaxSameFileNameCrashLogCount = 1000;

    /// <summary>Raised just before the quit, on the thread that logged the exception.</summary>
    public ActionNative? EventFinaly;

    private readonly object m_locker = new();
    private readonly StringBuilder m_crashLog = new();
    private bool m_needQuit;
    private bool m_collectFullLog;

    /// <summary>Keeps every entry for the report, and not only the exception.</summary>
    public bool CollectFullLog
    {
        get => m_collectFullLog;
        set => m_collectFullLog = value;
    }

    public StringBuilder CrashLog => m_crashLog;

    public string CrashFolder => World.Data.Location;

    /// <summary>Where this run's report is, once there is one.</summary>
    public string? ReportPath { get; private set; }

    public void CreateCrashReport(string message, string stackTraceMessage, LogKind kind) =>
        OnLog(new LogEntry(message, stackTraceMessage, kind));

    /// <summary>Main thread only. A failure is logged, and what is left waits for the next start.</summary>
    public void CheckForNewCrashLogs()
    {
        try
        {
            SendCrashLogs(FileUtils.GetFiles("", $"{CrashPrefix}*{CrashExtention}"));
        }
        catch (Exception failure)
        {
            Debug.LogError($"Error while trying to send crash log.\n{failure}");
        }
    }

    /// <summary>Gives this build's version and the present time where the report states none.</summary>
    public void ParseCrashLog(string filePath, string crashReport, out string version, out DateTime date)
    {
        (version, date) = (VXInfoHelperCombo.BundleVersion, Time.UtcNow);
        CrashLogText.ReadTrailer(filePath, crashReport, ref version, ref date);
    }

    protected override void Init()
    {
        EngineLog.Written += OnLog;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        CheckForNewCrashLogs();
    }

    protected override void DeInit()
    {
        EngineLog.Written -= OnLog;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
    }

    private static void OnUnhandledException(object sender, UnhandledExceptionEventArgs unhandled) =>
        Debug.LogException(
            new InvalidOperationException(nameof(AppDomain.UnhandledException), unhandled.ExceptionObject as Exception)
        );

    private static void Attempt(Action step, string complaint)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Debug.LogError(complaint + failure);
        }
    }

    private void OnLog(LogEntry entry)
    {
        var isCrash = entry.Kind == LogKind.Exception;
        if (!isCrash && !CollectFullLog)
            return;

        using var held = DeadlockMonitor.Lock(m_locker);
        if (m_needQuit)
            return;

        m_needQuit = isCrash;
        CrashLogText.Append(CrashLog, entry, Time.UtcNow);
        if (!isCrash)
            return;

        Attempt(SaveCrashReport, "Failed on saving error log: ");
        ApplicationQuit();
    }

    private void ApplicationQuit()
    {
        Attempt(() => EventFinaly.SafeInvoke(), "EventFinaly is failed. Ex: ");
        World.RequestQuit();
    }

    private void SaveCrashReport()
    {
        var stem = CrashPrefix + Time.UtcNow.ToString("yyyy-MM-dd HH.mm.ss fff", CultureInfo.InvariantCulture);
        string NameOf(int number) => number == 0 ? stem + CrashExtention : $"{stem}_{number}{CrashExtention}";

        var file =
            Enumerable
                .Range(0, MaxSameFileNameCrashLogCount)
                .Select(NameOf)
                .FirstOrDefault(name => !World.Data.Exists(name))
            ?? throw new IOException(
                $"counter={MaxSameFileNameCrashLogCount + 1}; and last fileName exist in '{Path.Combine(CrashFolder, NameOf(MaxSameFileNameCrashLogCount))}'"
            );
        World.Data.Write(file, Encoding.UTF8.GetBytes(CrashLog.ToString()));
        ReportPath = Path.Combine(CrashFolder, file);
        Debug.LogError($"Tavrel has crashed. The report is {ReportPath}");
    }

    private void SendCrashLogs(List<string> files)
    {
        foreach (var file in files)
        {
            var isSent = file.EndsWith(MarkSuffix + CrashExtention, StringComparison.Ordinal);
            if (!isSent && World.Data.Read(file) is { Length: > 0 } bytes)
                Send(file, bytes);
            else
                FileUtils.DeleteFile(file);
        }
    }

    // Thrown from a reply's callback, a file error would count as a new crash at every start.
    private static void MarkCrashLogAsSended(string file) =>
        Attempt(() => FileUtils.DeleteFile(file), $"Can't delete file {file}: ");

    private void Send(string file, byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        var report = reader.ReadToEnd().ReplaceLineEndings("\n");
        ContainerHolder
            .Container.Require<RequestQueue>()
            .SendRequest(
                new Request { SendCrashLogRequest = Describe(file, report.EndsWith('\n') ? report : report + '\n') },
                (_, _) => MarkCrashLogAsSended(file),
                onFailed: (_, _) => MarkCrashLogAsSended(file)
            );
    }

    private SendCrashLogRequest Describe(string file, string report)
    {
        ParseCrashLog(file, report, out var version, out var date);
        return new SendCrashLogRequest
        {
            Message = report,
            GameName = VXInfoHelperCombo.GameName,
            ClientVersion = version,
            UtcTime = date.Ticks,
            UUID = Fact(() => VXInfoHelperCombo.DeviceUID, ""),
            Language = VXInfoHelperCombo.SystemLanguage,
            OSVersion = VXInfoHelperCombo.OperationSystem,
            DevicePlatform = VXInfoHelperCombo.DevicePlatform,

            // The protocol has these two crossed.
            FreeDriveSpace = Fact(() => VXInfoHelperCombo.FreeSystemMemorySize, 0),
            FreeMemory = Fact(() => VXInfoHelperCombo.FreeInternalMemory, 0),
            Sender = "Client",
            State = ReportState.NotProcessed,
        };
    }

    // A report without a fact of the machine is still worth more than none at all.
    private static T Fact<T>(Func<T> read, T none)
    {
        try
        {
            return read();
        }
        catch (Exception failure)
        {
            Debug.LogWarning($"A crash report goes without a fact of this machine: {failure.Message}");
            return none;
        }
    }
}
