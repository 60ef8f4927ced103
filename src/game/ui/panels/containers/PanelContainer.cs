/*
 * Runs the transitions between the panels described in PanelLoadDescs. Init makes a getter for
 * each description, shows the start panel within the same call and registers the container. After
 * that, ShowPanel and BackToPanel change the stack first and then start ShowPanelAsync, which
 * hides and unloads the panel being left, then loads and shows the next. The top of the stack is
 * where the container is heading, while CurrentPanel is the panel that is there now. Subclasses
 * must override OnStartShowPanelAsync and OnFinishShowPanelAsync.
 */
namespace VX.Core.Engine.UI;

/// <summary>
/// Goes from panel to panel with a back stack, one transition at a time. During a transition a request to go on is
/// dropped, and one to go back is carried out afterwards.
/// </summary>
public abstract class PanelContainer<T> : PanelHost<T>
    where T : PanelContainer<T>
{
    private const string MustOverride = "This method must be overridden!";
    private const int StartPanelSeconds = 10;

    private readonly Stack<PanelGetter> _panelGettersStack = [];
    private readonly VXDictionary<PanelLoadDesc, PanelGetter> _panelGetters = [];
    /// <summary>
    /// True for the whole transition, from hiding the old panel to the end of the next one's
    /// showing, not only while it loads.
    /// </summary>
    private bool _isNextPanelLoading;
    /// <summary>
    /// Set when a step back arrives during a transition. ShowPanelAsync then starts another
    /// transition, to the new top.
    /// </summary>
    private bool _panelShowingAborted;

    [Authored(Required = true)]
    public List<PanelLoadDesc> PanelLoadDescs { get; private set; } = [];

    [Authored]
    public int StartPanelDescIndex { get; private set; }

    protected override IEnumerable<(PanelGetter? Getter, Panel Panel)> LoadedPanels
    {
        get
        {
            foreach (var getter in _panelGetters.Values)
            {
                // The getter sets Panel before loading has finished, so IsLoaded is tested as
                // well.
                if (getter is { IsLoaded: true, Panel: { } panel })
                    yield return (getter, panel);
            }
        }
    }

    private PanelGetter? Top => _panelGettersStack.TryPeek(out var top) ? top : null;

    public virtual PanelGetter? GetPanelGetter(string path) =>
        PanelLoadDescs.Find(each => each.PanelPath == path) is { } desc ? _panelGetters.GetValueOrDefault(desc) : null;

    public virtual void ShowPanel(PanelGetter next)
    {
        if (_isNextPanelLoading)
            return;

        // Taken before the push, while the top is still the panel to leave. It is null when
        // nothing is shown, as after HideAllPanels.
        var current = CurrentPanel == null ? null : Top;
        _panelGettersStack.Push(next);
        ShowPanel(current, next);
    }

    /// <summary>The panel is then on the stack twice.</summary>
    public virtual void ReopenPanel()
    {
        if (Top is { } top)
            ShowPanel(top);
    }

    public virtual void Back() => BackToPanel(1);

    public virtual void HideAllPanels() => BackToPanel(_panelGettersStack.Count);

    public virtual void HidePanel() => BackToPanel(_panelGettersStack.Count);

    public virtual void BackToFirstPanel() => BackToPanel(_panelGettersStack.Count - 1);

    /// <summary>
    /// Pops past the end are ignored, and an empty stack means hiding without a successor. With A,
    /// B and C stacked, a count of 1 leads to B and 2 to A, while 3 hides C and shows nothing.
    /// </summary>
    public virtual void BackToPanel(int count)
    {
        if (Top is not { } left)
            return;

        for (var popped = 0; popped < count; popped++)
            _panelGettersStack.TryPop(out _);

        // The stack is already right, so the running transition only needs to be told. If B is
        // still loading over A, it loads to the end, is not shown, and the next transition leaves
        // B for A.
        if (_isNextPanelLoading)
            _panelShowingAborted = true;
        else
            ShowPanel(left, Top);
    }

    protected override void Init()
    {
        PanelLoadDescs.ForEach(LoadPanel);
        ShowStartPanel();
        PanelContainerRegistrator.Instance.RegisterPanelContainer(this);
    }

    protected override void DeInit()
    {
        PanelContainerRegistrator.Instance.DeregisterPanelContainer(this);
        if (_isNextPanelLoading)
            StopRoutines();

        foreach (var getter in _panelGetters.Values)
        {
            // The relays come off only after this, so that RelayUnload can still pass the
            // unloading on.
            getter.DeInit();
            getter.EventLoad -= RelayLoad;
            getter.EventUnload -= RelayUnload;
        }

        _panelGetters.Clear();
    }

    protected virtual void LoadPanel(PanelLoadDesc desc)
    {
        var getter = new PanelGetter(desc, Owner);
        // Subscribed before Init, which may load the panel at once and raise EventLoad.
        getter.EventLoad += RelayLoad;
        getter.EventUnload += RelayUnload;
        getter.Init(Camera);
        _panelGetters.Add(desc, getter);
    }

    protected virtual void ShowStartPanel()
    {
        var getter = _panelGetters[PanelLoadDescs[StartPanelDescIndex]];
        var limit = Time.Uptime + TimeSpan.FromSeconds(StartPanelSeconds);
        // Steps the load to its end without giving up a frame. CurrentPanel takes each step's
        // value, null until the last, which is the panel. A load that needs frames to pass would
        // spin here until the limit throws.
        for (var load = getter.LoadPanel(Camera); load.MoveNext(); CurrentPanel = load.Current)
        {
            if (Time.Uptime > limit)
                throw new InvalidOperationException("Start panel must be sync!!!");
        }

        _panelGettersStack.Push(getter);
        CurrentPanel?.Show();
        Relay(EventPanelShowInternal);
    }

    protected virtual void ShowPanel(PanelGetter? current, PanelGetter? next) =>
        StartRoutine(ShowPanelAsync(current, next));

    protected virtual IEnumerator<Wait> ShowPanelAsync(PanelGetter? current, PanelGetter? next)
    {
        _isNextPanelLoading = true;
        try
        {
            OnStartShowPanelAsync();
            foreach (var wait in current == null ? [] : Leave(current))
                yield return wait;

            CurrentPanel = null;
            foreach (var wait in next == null ? [] : Enter(next))
                yield return wait;
        }
        finally
        {
            // Also when a panel fails to load, or the container would refuse every later request.
            _isNextPanelLoading = false;
        }

        OnFinishShowPanelAsync();
        if (_panelShowingAborted)
        {
            _panelShowingAborted = false;
            ShowPanel(next, Top);
        }
    }

    protected virtual IEnumerator<Wait> ShowNextPanelAsync()
    {
        // Only creates the iterator. Panel's own ShowAsync does nothing until the first MoveNext,
        // so observers are told before the state changes.
        var show = CurrentPanel?.ShowAsync();
        Relay(EventPanelShowInternal);
        while (show?.MoveNext() == true)
            yield return Wait.Frame;
    }

    protected virtual void OnStartShowPanelAsync() => Assert.Throw(MustOverride);

    protected virtual void OnFinishShowPanelAsync() => Assert.Throw(MustOverride);

    private IEnumerable<Wait> Leave(PanelGetter getter)
    {
        if (VisiblePanel?.HideAsync() is { } hide)
        {
            Relay(EventPanelHideInternal);
            while (hide.MoveNext())
                yield return Wait.Frame;
        }

        for (var unload = getter.UnloadPanel(); unload.MoveNext(); )
        {
            // Up to this stage the panel stays current and so goes on ticking; once destroyed it
            // must not be ticked.
            if (unload.Current == PanelGetter.Destroyed)
                CurrentPanel = null;
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Enter(PanelGetter getter)
    {
        for (var load = getter.LoadPanel(Camera); load.MoveNext(); )
            yield return Wait.Frame;

        CurrentPanel = getter.Panel;
        if (_panelShowingAborted)
            yield break;

        for (var show = ShowNextPanelAsync(); show.MoveNext(); )
            yield return Wait.Frame;
    }

    private void Relay(ActionNative<IPanelContainer, Panel>? notice)
    {
        if (CurrentPanel is { } panel)
            notice.SafeInvoke(this, panel);
    }

    private void RelayLoad(PanelGetter getter) => Relay(EventPanelLoadInternal, getter);

    private void RelayUnload(PanelGetter getter) => Relay(EventPanelUnloadInternal, getter);

    private void Relay(ActionNative<IPanelContainer, PanelGetter?, Panel>? notice, PanelGetter getter)
    {
        if (getter.Panel is { } panel)
            notice.SafeInvoke(this, getter, panel);
    }
}
