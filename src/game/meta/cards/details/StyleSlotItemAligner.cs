using S;

namespace Tavrel;

/// <summary>Stretches each school's arrow from the first of its slots to the last, once they have been laid out.</summary>
public sealed class StyleSlotItemAligner : Behaviour
{
    [Authored]
    private List<SceneObject> _powerSlots = [];

    [Authored]
    private List<SceneObject> _balanceSlots = [];

    [Authored]
    private List<SceneObject> _danceSlots = [];

    [Authored]
    private Box? _arrowPower;

    [Authored]
    private Box? _arrowBalance;

    [Authored]
    private Box? _arrowDance;

    [Authored]
    private float _depthArrow = 3;

    private float _distanceArrowPower;
    private float _distanceArrowBalance;
    private float _distanceArrowDancer;

    /// <summary>Not read.</summary>
    public Dictionary<string, StyleSchoolType> SchoolAlign { get; } = [];

    public void Align()
    {
        _distanceArrowPower = Stretch(_powerSlots, _arrowPower, _distanceArrowPower);
        _distanceArrowBalance = Stretch(_balanceSlots, _arrowBalance, _distanceArrowBalance);
        _distanceArrowDancer = Stretch(_danceSlots, _arrowDance, _distanceArrowDancer);
    }

    protected override void OnStart() => Align();

    /// <summary>An arrow already measured at a unit or more is left as it is.</summary>
    private float Stretch(List<SceneObject> slots, Box? arrow, float measured)
    {
        if (measured >= 1 || slots.Count == 0 || arrow == null)
            return measured;

        var length = slots[^1].Transform.LocalPosition.X - slots[0].Transform.LocalPosition.X;
        arrow.Size = new System.Numerics.Vector2(length, _depthArrow);
        return length;
    }
}
