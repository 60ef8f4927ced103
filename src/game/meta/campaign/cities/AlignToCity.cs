namespace Tavrel;

/// <summary>Keeps its box over one of the fixed spots of whichever city is in view.</summary>
public sealed class AlignToCity : AlignToWorldObject
{
    [Authored]
    private int _index;

    [Dependency]
    private CityGrid? _cityGrid;

    /// <summary>The camera of the cities, which the player looks through while they are shown.</summary>
    public override Camera? Camera => OverrideCamera ?? _cityGrid?.CamAnim.Camera ?? base.Camera;

    protected override void SafeStart()
    {
        base.SafeStart();
        if (_cityGrid == null)
            return;

        _cityGrid.OnChangeCity += OnChangeCity;
        OnChangeCity(_cityGrid.CurrentCity);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Initialized && _cityGrid != null)
            OnChangeCity(_cityGrid.CurrentCity);
    }

    protected override void OnDestroy()
    {
        if (_cityGrid != null)
            _cityGrid.OnChangeCity -= OnChangeCity;
        base.OnDestroy();
    }

    // A city without spots has nowhere to stand, so the box stays where it was.
    private void OnChangeCity(SceneObject? city)
    {
        if (city == null)
            return;

        if (city.Get<CityGridSlots>() is not { } spots)
        {
            SetTarget(null);
            return;
        }

        if (spots.Slots.Count > 0)
            SetTarget(spots.Slots[(_index % spots.Slots.Count + spots.Slots.Count) % spots.Slots.Count]);
    }
}
