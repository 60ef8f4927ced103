/*
 * Keeps one entry per sample and one stack of the entries now open: beginning a sample starts its
 * entry and pushes it, and ending pops the newest and stops it. Samples of the enum live in an
 * array indexed by their integer value, while samples named by text are created in a dictionary on
 * first use. Init must have built the array before the first sample begins. Each update counts a
 * frame and, at most once a second, renders the chosen entries into the text that the canvas
 * callback draws. The stack and the text builder are shared without a lock, so samples and dumps
 * belong on a single thread.
 */
using System.Text;
using Tavrel;

namespace VX.Core.Engine;

/// <summary>
/// Times stretches of work bracketed by a begin and an end under a sample name, and shows each sample's time and runs
/// since the last reset, as text on the screen once a second, and in a file on request.
/// </summary>
/// <typeparam name="TSample">The samples known in advance; others are named by any text.</typeparam>
public abstract partial class VXProfiler<T, TSample> : SingletonSceneObject<T>
    where T : VXProfiler<T, TSample>
    where TSample : struct, Enum
{
    public const string DisabledMessage = "Profiler disabled but something trying to access it!";
    public const string DumpPrefix = "profiler_dump_";
    /// <summary>
    /// Dots stand between hours, minutes and seconds because a colon is not allowed in a Windows
    /// file name. Two dumps within the same second get the same name.
    /// </summary>
    public const string DumpTimeFormat = "yyyy-MM-dd HH.mm.ss";

    /// <summary>Under the debug menu, over the console.</summary>
    public const int GuiDepth = 90;

    private const float UpdateSeconds = 1;

    private static readonly Dictionary<TSample, string> s_sampleStrings = [];
    /// <summary>
    /// Maps each enum member to its slot in m_staticSamples. Being static in a generic class, it
    /// exists once per pair of type arguments, and Init refills it with the same values.
    /// </summary>
    private static readonly Dictionary<TSample, int> s_sampleInts = [];

    private readonly List<string> m_dynamicSamplesToShow = [];
    private readonly List<TSample> m_staticSamplesToShow = [];

    // Below the debug menu's toggle, which stands at the top of the same half.
    private readonly Rect m_textRect = new(0.5f, 0.06f, 0.5f, 0.94f);
    /// <summary>
    /// Fractions of the screen, like the other two: this button spans 0.15 to 0.25 from the top,
    /// and the reset button begins where it ends.
    /// </summary>
    private readonly Rect m_buttonDumpRect = new(0.8f, 0.15f, 0.2f, 0.1f);
    private readonly Rect m_buttonResetRect = new(0.8f, 0.25f, 0.2f, 0.1f);
    private readonly Dictionary<string, SampleEntry> m_dynamicSamples = [];
    private readonly StringBuilder m_sb = new();
    private bool m_showAllDynamicSamples;
    private bool m_showAllStaticSamples;
    private bool m_visible = true;

    [Authored]
    private bool m_useShortName;

    private bool m_logTimePerFrame = true;
    private bool m_logSamplesCountPerFrame = true;
    private bool m_logSamplesCount = true;
    private bool m_logTimePerSample = true;
    private Rect m_textRectScreen;
    private Rect m_buttonDumpRectScreen;
    private Rect m_buttonResetRectScreen;
    private SampleEntry[] m_staticSamples = [];
    private SampleEntry[] m_stack = [];
    /// <summary>
    /// The number of open samples, and also the index of the next free place in m_stack. Entries at
    /// or above it are left over from samples already ended.
    /// </summary>
    private int m_stackSize;
    private int m_frameCount;
    /// <summary>
    /// The factor that turns a total into a per-frame average: after 120 frames it is 1/120, about
    /// 0.0083.
    /// </summary>
    private double m_frameDivider;
    private string m_text = "";
    private float m_timeToUpdate;
    private ImmediateCanvas? _gui;

    public bool ShowAllStaticSamples
    {
        get => m_showAllStaticSamples;
        set => m_showAllStaticSamples = value;
    }

    public bool ShowAllDynamicSamples
    {
        get => m_showAllDynamicSamples;
        set => m_showAllDynamicSamples = value;
    }

    /// <summary>What is on the screen now.</summary>
    public string Text => m_text;

    public static void InitInstance() => _ = Instance;

    /// <summary>
    /// Throws when no profiler is running, and also for a value that is not a declared member of
    /// the enum, since only declared members were mapped by Init.
    /// </summary>
    public static void BeginSample(TSample sample)
    {
        var profiler = Started;
        profiler.Push(profiler.m_staticSamples[s_sampleInts[sample]]);
    }

    public static void BeginSample(string sample)
    {
        var profiler = Started;
        if (!profiler.m_dynamicSamples.TryGetValue(sample, out var entry))
            profiler.m_dynamicSamples[sample] = entry = new SampleEntry(sample);

        profiler.Push(entry);
    }

    /// <summary>
    /// Takes no name and ends whichever sample was begun last, so pairs must nest: after beginning
    /// A and then B, the first call ends B and the second ends A. With nothing open it does
    /// nothing.
    /// </summary>
    public static void EndSample()
    {
        var profiler = Started;
        if (profiler.m_stackSize == 0)
            return;

        profiler.m_stackSize--;
        profiler.m_stack[profiler.m_stackSize].End();
    }

    public bool IsVisible() => m_visible;

    public void SetVisible(bool val) => m_visible = val;

    /// <summary>
    /// Hands out the live list, so adding or removing here changes what the next text and dump
    /// contain. It has no effect while all static samples are shown.
    /// </summary>
    public List<TSample> GetStaticSamplesToShow() => m_staticSamplesToShow;

    public List<string> GetDynamicSamplesToShow() => m_dynamicSamplesToShow;

    public string GetDump()
    {
        m_sb.Clear();
        IEnumerable<SampleEntry> statics = m_showAllStaticSamples
            ? m_staticSamples
            : m_staticSamplesToShow.Select(sample => m_staticSamples[s_sampleInts[sample]]);
        foreach (var entry in statics)
            Append(entry);

        if (m_showAllDynamicSamples)
        {
            foreach (var entry in m_dynamicSamples.Values)
                Append(entry);
        }
        else
        {
            foreach (var name in m_dynamicSamplesToShow)
            {
                // A listed name may not have been begun yet, and then has no entry to print.
                if (m_dynamicSamples.TryGetValue(name, out var entry))
                    Append(entry);
            }
        }

        return m_sb.ToString();
    }

    /// <summary>
    /// Ignores the show lists and flags. Unused enum slots are printed too, under their number.
    /// </summary>
    public string GetDumpAll()
    {
        m_sb.Clear();
        foreach (var entry in m_staticSamples.Concat(m_dynamicSamples.Values))
            Append(entry);

        return m_sb.ToString();
    }

    /// <summary>A file error reaches the caller.</summary>
    public void Dump() => WriteDump(GetDump());

    /// <inheritdoc cref="Dump"/>
    public void DumpAll() => WriteDump(GetDumpAll());

    /// <summary>Samples left open stay open.</summary>
    public void Reset()
    {
        foreach (var entry in m_staticSamples.Concat(m_dynamicSamples.Values))
            entry.Reset();

        // Zero makes the next visible update rebuild the text at once instead of waiting out the
        // second.
        m_timeToUpdate = 0;
        m_frameCount = 0;
    }

    protected override void Init()
    {
        base.Init();
        // Comes before anything is built or subscribed, so a switched-off profiler fails here
        // without leaving event handlers behind.
        CheckInit();
        foreach (var sample in Enum.GetValues<TSample>())
        {
            s_sampleStrings[sample] = sample.ToString();
            s_sampleInts[sample] = Convert.ToInt32(sample, System.Globalization.CultureInfo.InvariantCulture);
        }

        CalcRects();
        // Sized by the largest value rather than the member count: values 0, 1 and 5 need 6 slots.
        // Slots 2 to 4 then keep the numbered placeholders made below, so no slot is null when
        // entries are listed or reset. Enum values must not be negative, because they are used as
        // indexes.
        var slots = s_sampleInts.Count == 0 ? 0 : s_sampleInts.Values.Max() + 1;
        m_staticSamples = new SampleEntry[slots];
        m_stack = new SampleEntry[slots];
        for (var slot = 0; slot < slots; slot++)
            m_staticSamples[slot] = new SampleEntry(slot.ToString(System.Globalization.CultureInfo.InvariantCulture));

        foreach (var (sample, slot) in s_sampleInts)
            m_staticSamples[slot] = new SampleEntry(sample);

        Reset();
        _gui = Owner.Add<ImmediateCanvas>(canvas => canvas.Depth = GuiDepth);
        _gui.Describing += OnGUI;
        Screen.EventResolutionChange += OnResolutionChange;
    }

    protected override void DeInit()
    {
        Screen.EventResolutionChange -= OnResolutionChange;
        // The canvas is still null if Init threw before adding it.
        _gui?.Describing -= OnGUI;
        base.DeInit();
    }

    protected void OnResolutionChange(int widht, int height) => CalcRects();

    protected override void OnUpdate()
    {
        // Hidden frames count as well, so averages cover the whole time since the reset.
        // Incrementing before dividing keeps the divisor at 1 or more right after a reset.
        m_frameCount++;
        m_frameDivider = 1f / m_frameCount;
        if (!m_visible || Time.RealNow <= m_timeToUpdate)
            return;

        m_text = GetDump();
        m_timeToUpdate = Time.RealNow + UpdateSeconds;
    }

    private static T Started =>
        TryInstance ?? throw new InvalidOperationException("Samples are taken only while the profiler runs.");

    private static void CheckInit()
    {
        if (!World.Current.Get<ProfilingSwitch>().IsOn)
            throw new InvalidOperationException(DisabledMessage);
    }

    /// <summary>
    /// The stack starts as long as the static array and doubles when full, for example from 6 to
    /// 12. The minimum of 1 lets it grow from zero when the enum has no members.
    /// </summary>
    private void Push(SampleEntry entry)
    {
        entry.Begin();
        // Deeper than there are static samples only when samples nest within themselves: rare enough to grow.
        if (m_stackSize == m_stack.Length)
            Array.Resize(ref m_stack, Math.Max(1, 2 * m_stack.Length));

        m_stack[m_stackSize++] = entry;
    }

    /// <summary>
    /// Writes to the end of the shared builder, so each dump must clear it first.
    /// </summary>
    private void Append(SampleEntry entry) =>
        entry.ToString(
            m_sb,
            m_useShortName,
            m_frameDivider,
            m_logTimePerFrame,
            m_logSamplesCountPerFrame,
            m_logSamplesCount,
            m_logTimePerSample
        );

    private void WriteDump(string text)
    {
        Debug.Log(text);
        var file = DumpPrefix + World.Time.UtcNow.ToString(DumpTimeFormat, null) + ".txt";
        World.Data.Write(file, Encoding.UTF8.GetBytes(text));
    }

    private void OnGUI(ImmediateCanvas gui)
    {
        // Hiding removes the buttons as well as the text, while sampling goes on.
        if (!m_visible)
            return;

        // On a plate of its own, so that it can be read over any screen.
        if (m_text.Length > 0)
            gui.TextBox(m_textRectScreen.ToArea(), m_text.TrimEnd());
        if (gui.Button(m_buttonDumpRectScreen.ToArea(), "Dump"))
            Dump();

        if (gui.Button(m_buttonResetRectScreen.ToArea(), "Reset"))
            Reset();
    }

    /// <summary>
    /// The screen rectangles are cached for drawing, so they must be computed again whenever the
    /// resolution changes.
    /// </summary>
    private void CalcRects()
    {
        m_textRectScreen = ImmediateGuiUtils.ConvertToScreenRect(m_textRect);
        m_buttonDumpRectScreen = ImmediateGuiUtils.ConvertToScreenRect(m_buttonDumpRect);
        m_buttonResetRectScreen = ImmediateGuiUtils.ConvertToScreenRect(m_buttonResetRect);
    }
}
