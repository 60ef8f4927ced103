/*
 * Moves a panel between hidden and shown. Show and Hide only begin a transition: they set the
 * state, raise the start event and tell the animator, and a later Tick finishes it once
 * IsInProgress is false. ShowAsync and HideAsync wait for their waiters and then run the same
 * steps from an iterator, which its caller has to step. Init must come first, since it collects
 * the components and leaves the panel hidden and inactive.
 */
namespace VX.Core.Engine.UI;

/// <summary>A piece of interface that shows and hides, and waits for its components to finish moving as it does.</summary>
public partial class Panel : Behaviour
{
    public RXAction? EventAppearStart;
    public RXAction? EventAppearFinish;
    public RXAction? EventHideStart;
    public RXAction? EventHideFinish;

    private const string StateParameter = "State";

    /// <summary>
    /// Change sets this just before it calls Show or Hide, which reads it to choose the async state
    /// and clears it in the same assignment, so the next plain Show gives Showing again.
    /// </summary>
    private bool _isAsync;

    public PanelState State { get; private set; } = PanelState.Hide;

    public Camera? Camera { get; private set; }

    /// <summary>What the asynchronous show or hide waits for before it begins.</summary>
    protected VXList<IWaiter> Waiters { get; } = [];

    public virtual void Init(Camera? camera)
    {
        (State, Camera) = (PanelState.Hide, camera);
        _components.Clear();
        _shouldRemove.Clear();
        CollectAndAddBehaviours();
        Owner.IsActive = false;
    }

    public virtual void InitSync(Camera? camera) => Init(camera);

    public virtual void DeInitSync() => DeInit();

    public virtual IEnumerator<Wait> InitAsync(Camera? camera)
    {
        Init(camera);
        yield break;
    }

    public virtual IEnumerator<Wait> DeInitAsync()
    {
        DeInit();
        // Waits only while both lists hold something, so a panel with nothing in _shouldRemove
        // ends without taking a frame.
        while (_components.Count > 0 && _shouldRemove.Count > 0)
            yield return Wait.Frame;
    }

    public virtual void Tick()
    {
        StateTick();
        RemoveQueued(evenInProgress: false);
        // Count is read again on each round, so a component appended during another's Tick still
        // ticks in this frame.
        for (var index = 0; index < _components.Count; index++)
            _components[index].Tick();
        RemoveQueued(evenInProgress: false);
    }

    public virtual void Show()
    {
        (State, _isAsync) = (_isAsync ? PanelState.ShowingAsync : PanelState.Showing, false);
        Owner.IsActive = true;
        EventAppearStart?.Invoke();
        TellAnimator();
    }

    public virtual void Hide()
    {
        (State, _isAsync) = (_isAsync ? PanelState.HidingAsync : PanelState.Hiding, false);
        EventHideStart?.Invoke();
        TellAnimator();
    }

    public virtual IEnumerator<Wait> ShowAsync() =>
        Change(PanelState.ShowingAsync, CreateShowAsyncWaiters, Show, ShowFinish);

    public virtual IEnumerator<Wait> HideAsync() =>
        Change(PanelState.HidingAsync, CreateHideAsyncWaiters, Hide, HideFinish);

    /// <summary>The sound that the given object plays, when it has one.</summary>
    public virtual SoundSource? GetAudioSource(SceneObject receiver) => receiver.Get<SoundSource>();

    protected virtual void StateTick()
    {
        if (State > PanelState.HidingAsync)
            throw new InvalidOperationException($"Invalid PanelState {State}");

        // The async states are left out because Change waits for those and finishes them itself;
        // handling them here too would raise the finish event twice.
        if (State == PanelState.Showing && !IsInProgress)
            ShowFinish();
        else if (State == PanelState.Hiding && !IsInProgress)
            HideFinish();
    }

    protected virtual void ShowFinish()
    {
        State = PanelState.Show;
        EventAppearFinish?.Invoke();
        TellAnimator();
    }

    protected virtual void HideFinish()
    {
        State = PanelState.Hide;
        EventHideFinish?.Invoke();
        Owner.IsActive = false;
        TellAnimator();
    }

    /// <summary>
    /// An override fills Waiters here. Change calls it for each transition, so the waiters of the
    /// last one must be cleared first.
    /// </summary>
    protected virtual void CreateShowAsyncWaiters() => Waiters.Clear();

    protected virtual void CreateHideAsyncWaiters() => Waiters.Clear();

    private IEnumerator<Wait> Change(PanelState state, Action createWaiters, Action begin, Action finish)
    {
        State = state;
        createWaiters();
        var waits = Waiters.ConvertAll(waiter => (Waiter: waiter, Steps: waiter.Wait()));
        while (waits.Count > 0)
        {
            // A waiter leaves by its IsDone, not by its steps running out. With no waiters the
            // loop is skipped and begin runs on the first step.
            waits.ForEach(wait => wait.Steps.MoveNext());
            waits.RemoveAll(wait => wait.Waiter.IsDone);
            if (waits.Count > 0)
                yield return Wait.Frame;
        }

        _isAsync = true;
        begin();
        while (IsInProgress)
            yield return Wait.Frame;
        finish();
    }

    private void TellAnimator() => Get<Animator>()?.SetInt(StateParameter, (int)State);
}
