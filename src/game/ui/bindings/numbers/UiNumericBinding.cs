namespace UiData;

/// <summary>Shows a float or an int.</summary>
public abstract class UiNumericBinding : UIBinding
{
    private Property? _property;
    private bool _ignoreChanges;

    public override IEnumerable<Need> Needs => [new Need.Value(Path, typeof(float), typeof(int))];

    /// <summary>Writes the view model, from where the value comes back to the widget once.</summary>
    protected virtual void SetNumericValue(double value) => _property.SetNumericValue(value);

    protected abstract void ApplyNewValue(double value);

    protected virtual Property? WatchValue() => WatchNumber(Path);

    protected override void Bind() => _property = WatchValue();

    protected override void OnChange()
    {
        if (_ignoreChanges || _property == null)
            return;

        _ignoreChanges = true;
        try
        {
            ApplyNewValue(_property.GetNumericValue());
        }
        finally
        {
            _ignoreChanges = false;
        }
    }
}
