/*
 * Holds the state of one marker while its track drives its position. The track calls Move on each
 * of its markers, even one whose owner is inactive, and that is how a distant marker comes into
 * sight. OnUpdate compares the position with the check area to turn Await into Active and Active
 * into Failed, while a press reaches Success through the track. Each change goes through SetState,
 * which updates the view, starts the hiding countdown and tells the listeners.
 */
namespace Tavrel;

/// <summary>
/// One marker of a quick-time track: it slides towards the check area, becomes hittable inside it, and fails when it
/// reaches the centre unhit.
/// </summary>
public sealed class QTESequenceElementModel : Behaviour
{
    private const float HideSeconds = 0.5f;

    /// <summary>Farther than this from the centre a marker waits out of sight: the canvas's logical width.</summary>
    public const float ScreenWidth = 1920;

    private QTECheckArea? _checker;
    /// <summary>
    /// Seconds left until the marker hides; below zero no countdown is running.
    /// </summary>
    private float _hideIn = -1;

    public event Action<QTESequenceElementState, QTESequenceElementType> OnStateChanged = delegate { };

    public QTESequenceElementState State { get; private set; }

    public QTESequenceElementType Type { get; private set; }

    public QTESequenceDirection MoveDirection { get; private set; }

    public QTESequenceElementView? View { get; private set; }

    public float Width { get; private set; }

    private Box Rect => Owner.Box;

    public void Init(QTECheckArea checker, QTESequenceElementType type, QTESequenceDirection direction)
    {
        View = Get<QTESequenceElementView>();
        _checker = checker;
        Type = type;
        MoveDirection = direction;
        Width = Rect.Size.X;
        View?.Init(type == QTESequenceElementType.Attack);
        State = QTESequenceElementState.Await;
        if (MathF.Abs(Rect.AnchoredPosition.X) > ScreenWidth)
            Owner.IsActive = false;
    }

    /// <summary>Slides towards the centre, never past it; one already at the centre stays there.</summary>
    public void Move(float dist)
    {
        var x = Rect.AnchoredPosition.X;
        var distance = MathF.Abs(x);
        if (distance <= Width / 2)
            return;

        // Distance shrinks towards zero and the sign keeps the side: from -300 with a step of 20
        // the marker goes to -280.
        var moved = MathF.Max(0, distance - dist) * MathF.Sign(x);
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = moved };
        // The Await test keeps a marker that was hit or missed, and has since been hidden, from
        // being shown again.
        if (MathF.Abs(moved) <= ScreenWidth && !Owner.IsActive && State == QTESequenceElementState.Await)
            Owner.IsActive = true;
    }

    public bool IsActive() => State == QTESequenceElementState.Active;

    public void Success() => SetState(QTESequenceElementState.Success);

    public void Fail() => SetState(QTESequenceElementState.Failed);

    public void Hide() => Owner.IsActive = false;

    protected override void OnUpdate()
    {
        if (_hideIn >= 0)
        {
            _hideIn -= Time.Delta;
            if (_hideIn < 0)
                Hide();
        }

        if (_checker == null)
            return;

        var inside = _checker.IsElementInside(Rect);
        // Failing needs Active first, so a marker already hit stays Success when it leaves the
        // area.
        if (State == QTESequenceElementState.Await && inside)
            SetState(QTESequenceElementState.Active);
        else if (State == QTESequenceElementState.Active && !inside)
            Fail();
    }

    private void SetState(QTESequenceElementState state)
    {
        State = state;
        switch (state)
        {
            case QTESequenceElementState.Active:
                View?.Active();
                break;
            case QTESequenceElementState.Failed:
                View?.Fail();
                _hideIn = HideSeconds;
                break;
            case QTESequenceElementState.Success:
                View?.Success();
                _hideIn = HideSeconds;
                break;
        }

        // Raised last, so listeners find the new state and look already in place.
        OnStateChanged(state, Type);
    }
}
