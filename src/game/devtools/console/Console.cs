using System.Text;
using Tavrel;

namespace VX.Core.Engine;

/// <summary>
/// The developers' console: it keeps the text of every entry of the engine's log, from any thread, shows it in a panel
/// on the left of the screen and can write it to files in the data folder.
/// </summary>
public sealed partial class Console : SingletonSceneObject<Console>, ITickable
{
    public const int MaxCharsInTextArea = 16382;
    public const string DumpFile = "console_log.txt";
    public const string AutoLogFile = "console_auto_log.txt";

    private readonly List<string> m_logs = [];
    private readonly List<string> m_logsToAdd = [];
    private bool m_visible = true;
    private bool m_autoWriteFile = true;
    private float m_scrollPos;
    private Area m_rect;
    private float m_height;

    // The auto log is appended to one write at a time; this says whether this run's heading is written yet.
    private bool m_fileWriter;
    private DataFolder? _data;
    private Clock? _clock;
    private ImmediateCanvas? _canvas;

    /// <summary>Makes the console when there is none.</summary>
    public static void InitInstance() => _ = Instance;

    /// <summary>The entries shown, oldest first.</summary>
    public IReadOnlyList<string> Logs => m_logs;

    public bool IsVisible
    {
        get => m_visible;
        set => m_visible = value;
    }

    public bool AutoWriteFile => m_autoWriteFile;

    /// <summary>Keeps the text of an entry of the engine's log until the next tick. Any thread may call it.</summary>
    public void OnLog(string condition, string stackTrace, LogKind type)
    {
        var text = type == LogKind.Log ? $"\n\n{condition}" : $"\n\n{type}: {condition}\n{stackTrace}";
        lock (m_logsToAdd)
        {
            m_logsToAdd.Add(text);
            if (m_autoWriteFile)
                WriteAutoLog(text);
        }
    }

    public void Tick()
    {
        lock (m_logsToAdd)
        {
            foreach (var text in m_logsToAdd)
            {
                if (m_logs.Count > 0 && m_logs[^1].Length + text.Length < MaxCharsInTextArea)
                    m_logs[^1] += text;
                else
                    m_logs.Add(text);
            }

            m_logsToAdd.Clear();
        }
    }

    protected override void Init()
    {
        base.Init();
        (_data, _clock) = (World.Data, World.Time);
        m_rect = ImmediateGuiUtils.ConvertToScreenRect(new Rect(0, 0, 0.65f, 1)).ToArea();
        m_height = 0.05f * Display.LogicalSize.Y;
        m_logs.Add("EngineLog:\n");
        // The log lies over the game, which stays playable under it: only the console's buttons take the pointer.
        _canvas = Owner.Add<ImmediateCanvas>(canvas => canvas.PassesPointer = true);
        _canvas.Describing += Draw;
        EngineLog.Written += OnEngineLog;
    }

    protected override void DeInit()
    {
        EngineLog.Written -= OnEngineLog;
        _canvas?.Describing -= Draw;
        base.DeInit();
    }

    private void OnEngineLog(LogEntry entry) => OnLog(entry.Message, entry.StackTrace, entry.Kind);

    // Under the lock. A disk that fails here must not throw into whatever was logging, so the auto log stops instead.
    private void WriteAutoLog(string text)
    {
        try
        {
            if (!m_fileWriter)
                Append($"\n\nStart log at {_clock?.LocalNow}");

            m_fileWriter = true;
            Append(text);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            (m_autoWriteFile, m_fileWriter) = (false, false);
            m_logsToAdd.Add($"\n\nThe auto log is switched off: {AutoLogFile} cannot be written. {failure.Message}");
        }
    }

    private void Append(string text) => _data?.Append(AutoLogFile, Encoding.UTF8.GetBytes(text));
}
