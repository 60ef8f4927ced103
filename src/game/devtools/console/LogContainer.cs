using System.Diagnostics;
using System.IO;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace VX.Core.Engine;

/// <summary>Keeps the log as structured items, with their call stacks, for tools that want more than its text.</summary>
public static partial class LogContainer
{
    private const string AssetsPrefix = "Assets";

    private static readonly List<Item> s_items = [];

    /// <summary>Raised for each new item, on the thread that logged it.</summary>
    public static ActionNative<Item>? EventItemAdded;

    static LogContainer()
    {
        global::Debug.EventLog += OnLog;
        EngineLog.Written += OnInternalLog;
    }

    /// <summary>A copy, oldest first: items may arrive from any thread meanwhile.</summary>
    public static IReadOnlyList<Item> Items
    {
        get
        {
            lock (s_items)
                return [.. s_items];
        }
    }

    public static bool DisableCallStack { get; set; }

    /// <summary>Starts listening to the log; the first use of the class does that too.</summary>
    public static void Init() { }

    public static void Clear()
    {
        lock (s_items)
            s_items.Clear();
    }

    public static void AddLog(Item item)
    {
        lock (s_items)
            s_items.Add(item);

        EventItemAdded.SafeInvoke(item);
    }

    /// <summary>The frames of a trace text that end in "(at file:line)"; a line without a number is line 0.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static List<StackFrame> ParseStackTraceMessage(string frames)
    {
        if (DisableCallStack)
            return [];

        var parsed = new List<StackFrame>();
        foreach (var line in frames.Split('\n'))
        {
            if (FramePattern().Match(line) is not { Success: true } found)
                continue;

            var file = found.Groups[1].Value;
            if (file.StartsWith(AssetsPrefix, StringComparison.Ordinal))
                file = ApplicationFolder + file[AssetsPrefix.Length..];

            // A frame made here from a file and a line names this method as its own.
            parsed.Add(new StackFrame(file, int.TryParse(found.Groups[2].Value, out var number) ? number : 0));
        }

        return parsed;
    }

    private static string ApplicationFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    private static void OnLog(string message, object? context, LogKind logType)
    {
        if (logType == LogKind.Exception)
            return;

        AddLog(new Item(DisableCallStack ? [] : LiveCallStack(), message, context, logType));
    }

    private static void OnInternalLog(LogEntry entry)
    {
        if (entry.Kind is not (LogKind.Exception or LogKind.Assert))
            return;

        AddLog(
            new Item(
                ParseStackTraceMessage(entry.StackTrace),
                global::Debug.PrepareMessage(entry.Message),
                null,
                entry.Kind
            )
        );
    }

    // From the code that logged on: the facade and the event that brought the message here are left out at the top,
    // and the runtime's own frames and those that a debugger steps through everywhere.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<StackFrame> LiveCallStack() =>
        [
            .. new StackTrace(skipFrames: 2, fNeedFileInfo: true)
                .GetFrames()
                .SkipWhile(frame => frame.GetMethod()?.DeclaringType is not { } type || IsLogging(type))
                .Where(frame =>
                    frame.GetMethod() is { } method
                    && method.Module.Assembly != typeof(object).Assembly
                    && !method.IsDefined(typeof(DebuggerStepThroughAttribute), inherit: false)
                ),
        ];

    private static bool IsLogging(Type type) =>
        type.Assembly == typeof(ActionNative).Assembly
        || type.Assembly == typeof(object).Assembly
        || type == typeof(global::Debug)
        || type == typeof(LoggerOutputEngine);

    // Any path, with hyphens and blanks too, up to the colon that the line number follows.
    [GeneratedRegex(@"\(at ([^()]*?):([0-9]*)\)")]
    private static partial Regex FramePattern();
}
