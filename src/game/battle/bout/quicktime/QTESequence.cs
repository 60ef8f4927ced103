namespace Tavrel;

/// <summary>One track of the slide-tap drill: its markers, in the order they were laid, and its check area.</summary>
public sealed class QTESequence : Behaviour
{
    private readonly List<QTESequenceElementModel> _elements = [];

    public QTECheckArea? Checker { get; set; }

    /// <summary>The rectangle whose anchors and pivot every marker of the track copies.</summary>
    public Box? AnchorReference { get; set; }

    public QTESequenceDirection MoveDirection { get; set; }

    public Box Rect => Owner.Box;

    public IReadOnlyList<QTESequenceElementModel> Elements => _elements;

    public BattleActionsSequencePreset? Preset { get; private set; }

    public void Init()
    {
        Preset = BattleActionsSequencePreset.Resolve(Owner);
        _elements.Clear();
    }

    public void AddElement(QTESequenceElementModel element) => _elements.Add(element);

    /// <param name="time">The elapsed fraction of the round.</param>
    /// <param name="step">One marker width.</param>
    public void Move(float time, float step)
    {
        var preset = Preset ??= BattleActionsSequencePreset.Resolve(Owner);
        var fraction = Math.Clamp(time, 0, 1);
        var speed = preset.StartSpeed + (preset.EndSpeed - preset.StartSpeed) * fraction;
        var distance = speed * step * Time.Delta;
        foreach (var element in _elements)
            element.Move(distance);
        Checker?.CheckState(_elements);
    }

    /// <summary>Hits the earliest laid marker of that type that is hittable now; false when there is none.</summary>
    public bool CheckActiveElement(QTESequenceElementType type)
    {
        var element = _elements.FirstOrDefault(each => each.IsActive() && each.Type == type);
        element?.Success();
        return element != null;
    }
}
