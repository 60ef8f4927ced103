/*
 * Compares two watched floats and fades the graphic to a colour of the matching BoolState. Bind
 * watches both floats and the switch of each state that uses one, so a change in any of them runs
 * OnChange. That picks the state, asks ColourOf for its colour and replaces the running fade.
 */
namespace UiData;

/// <summary>Fades its graphic to a colour that says whether one float is below, at or above another.</summary>
public sealed class UICompareIntColorBinding : UICompareBinding
{
    [Authored]
    private float _colorApplyDuration;

    [Authored]
    private BoolState _lessState = new();

    [Authored]
    private BoolState _equalsState = new();

    [Authored]
    private BoolState _greaterState = new();

    /// <summary>
    /// Filled by Bind for the states with UseBinding, keyed by instance. A null value means that
    /// the path led to no bool property.
    /// </summary>
    private readonly Dictionary<BoolState, Property<bool>?> _switches = [];
    private Property<float>? _value;
    private Property<float>? _other;
    private Tween? _fade;

    public override IEnumerable<Need> Needs =>
        [
            new Need.Value(Path, typeof(float)),
            new Need.Value(ComparePath, typeof(float)),
            .. BoundStates.Select(state => new Need.Value(state.Path, typeof(bool))),
            new Need.Widget(typeof(Graphic)),
        ];

    private IEnumerable<BoolState> BoundStates =>
        new[] { _lessState, _equalsState, _greaterState }.Where(state => state.UseBinding);

    protected override void Bind()
    {
        if (!HasContext(Path, UIColorBinding.LogName))
            return;

        (_value, _other) = (Watch<float>(Path), Watch<float>(ComparePath));
        foreach (var state in BoundStates)
            _switches[state] = Watch<bool>(state.Path);
    }

    protected override void OnChange()
    {
        if (_value == null || _other == null || Get<Graphic>() is not { } graphic)
            return;

        // With 3 at Path and 5 at ComparePath the result is negative, which selects _lessState;
        // equality is exact, without tolerance.
        var state = _value.GetValue().CompareTo(_other.GetValue()) switch
        {
            < 0 => _lessState,
            0 => _equalsState,
            _ => _greaterState,
        };
        // The earlier fade must stop first, or two tweens would write the same colour.
        _fade?.Kill();
        _fade = graphic.TweenColour(ColourOf(state), _colorApplyDuration);
    }

    private Colour ColourOf(BoolState state)
    {
        // Null arises only for a bound state whose property was not found; DefaultValue always
        // gives a bool.
        if ((state.UseBinding ? _switches[state]?.GetValue() : state.DefaultValue) is { } isOn)
            return isOn ? state.TrueColor : state.FalseColor;

        Debug.Log($"State property not found: {state.Path}", this);
        return Colour.White;
    }

    /// <summary>The two colours of one outcome, and the switch that chooses between them.</summary>
    public sealed class BoolState
    {
        public bool DefaultValue { get; init; }

        public bool UseBinding { get; init; }

        public string Path { get; init; } = "";

        public Colour TrueColor { get; init; } = Colour.White;

        public Colour FalseColor { get; init; } = Colour.White;
    }
}
