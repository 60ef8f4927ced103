/*
 * Scrolls ContentPanel horizontally to the item that the event source reports as focused. SnapTo
 * is subscribed from creation to destruction; it asks the derived class for the target x, then
 * jumps there or tweens. Prepare rejects a source object without an ISceneObjectFocus.
 */
namespace UiData;

/// <summary>Moves a row of items sideways whenever one of them is focused.</summary>
public abstract class ItemFocusScroller : Behaviour, IPrepared
{
    [Authored(Required = true)]
    private SceneObject _eventSource = null!;

    [Authored]
    private bool _animated;

    [Authored]
    private float _duration;

    private Tween? _tween;

    [Authored(Required = true)]
    protected Box ContentPanel { get; set; } = null!;

    [Authored(Required = true)]
    protected Box Viewport { get; set; } = null!;

    protected RowLayout? Row => ContentPanel.Get<RowLayout>();

    public void Prepare(Source source, ContentStore content)
    {
        if (_eventSource.Get<ISceneObjectFocus>() == null)
            throw source.Fault($"the event source {_eventSource.Name} has no list that focuses its items");
    }

    public void SnapTo(SceneObject? item)
    {
        if (item is not { IsAlive: true })
        {
            Debug.LogWarning("try to focuse on null target", this);
            return;
        }

        // Layout is settled before AnchoredXFor measures, so that the target does not come from
        // outdated positions.
        World.Get<Layout>().Settle();
        var x = AnchoredXFor(item.Box);
        // Stops the earlier scroll in both modes, as it would otherwise pull the content away from
        // the new target.
        _tween?.Kill();
        if (_animated)
            _tween = Tween.To(() => ContentPanel.AnchoredPosition.X, MoveTo, x, _duration, this);
        else
            MoveTo(x);
    }

    /// <summary>Where the content must be for that item.</summary>
    protected abstract float AnchoredXFor(Box item);

    protected override void OnCreate() => _eventSource.Get<ISceneObjectFocus>()?.ItemFocused += SnapTo;

    protected override void OnDisable() => _tween?.Kill();

    protected override void OnDestroy() => _eventSource.Get<ISceneObjectFocus>()?.ItemFocused -= SnapTo;

    /// <summary>
    /// Replaces x alone, so the vertical position survives.
    /// </summary>
    private void MoveTo(float x) => ContentPanel.AnchoredPosition = ContentPanel.AnchoredPosition with { X = x };
}
