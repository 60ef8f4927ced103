namespace UiData;

/// <summary>Turns a switch, a number, a text or a list's selection into one of a widget's two states.</summary>
public abstract class UIBooleanBinding : UIBinding
{
    private const double EqualWithin = 0.01;

    private Property? _property;
    private UIItemDataContext? _listItem;
    private bool _ignoreValueChange;

    public CheckTypes CheckType { get; set; }

    public double Reference { get; set; }

    /// <summary>The answer when there is nothing to ask.</summary>
    public bool DefaultValue { get; set; }

    public bool Invert { get; set; }

    /// <summary>The state that was last applied.</summary>
    public bool CurrentValue { get; private set; }

    public override IEnumerable<Need> Needs =>
        CheckType switch
        {
            CheckTypes.Boolean => [new Need.Value(Path, typeof(bool))],
            CheckTypes.Empty => [new Need.Value(Path, typeof(string))],
            CheckTypes.IsListSelection => [],
            _ => [new Need.Value(Path, typeof(int), typeof(float))],
        };

    /// <summary>Where it does not, asking for the selection gives the default.</summary>
    protected virtual bool FollowsListSelection => true;

    private bool State =>
        CheckType switch
        {
            CheckTypes.Boolean when _property is Property<bool> flag => flag.GetValue(),
            CheckTypes.Empty when _property is Property<string> text => string.IsNullOrEmpty(text.GetValue()),
            CheckTypes.EqualToReference => Math.Abs(_property.GetNumericValue() - Reference) < EqualWithin,
            CheckTypes.GreaterThanReference => _property.GetNumericValue() > Reference,
            CheckTypes.LessThanReference => _property.GetNumericValue() < Reference,
            CheckTypes.IsListSelection when _listItem != null => _listItem.Selected,
            _ => DefaultValue,
        };

    /// <summary>Writes what the player has chosen into a bound switch, without that coming back to the widget.</summary>
    public virtual void ApplyInputValue(bool inputValue)
    {
        if (CheckType != CheckTypes.Boolean)
            return;

        _ignoreValueChange = true;
        try
        {
            (_property as Property<bool>)?.SetValue(inputValue ^ Invert);
        }
        finally
        {
            _ignoreValueChange = false;
        }
    }

    protected abstract void ApplyNewValue(bool value);

    protected override void Bind()
    {
        _property = Watch<bool>(Path) ?? Watch<int>(Path) ?? Watch<float>(Path) ?? (Property?)Watch<string>(Path);
        if (CheckType != CheckTypes.IsListSelection || !FollowsListSelection || _listItem != null)
            return;

        _listItem = Owner.GetAbove<UIItemDataContext>(includeInactive: true);
        _listItem?.OnSelectedChange += OnChange;
    }

    protected override void OnChange()
    {
        if (!_ignoreValueChange)
            ApplyNewValue(CurrentValue = State ^ Invert);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _listItem?.OnSelectedChange -= OnChange;
    }
}
