namespace Tavrel;

/// <summary>Keeps one of its toggles on, or as a rating all of them up to the chosen one.</summary>
public sealed class TavrelToggleGroup : Behaviour
{
    private readonly List<TavrelToggle> _toggles = [];

    /// <summary>A tab bar turns this off.</summary>
    [Authored]
    private bool _ratingBehavior = true;

    /// <summary>May be raised several times for one choice.</summary>
    public event Action? OnToggleSwitched;

    public bool AllowSwitchOff { get; set; }

    public int TogglesCount => _toggles.Count;

    public void RegisterToggle(TavrelToggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    public void UnregisterToggle(TavrelToggle toggle) => _toggles.Remove(toggle);

    public void NotifyToggleOn(TavrelToggle toggle)
    {
        var chosen = _toggles.IndexOf(toggle);
        if (chosen < 0)
            throw new ArgumentException($"Toggle {toggle} is not part of ToggleGroup {this}");

        // Each toggle that comes on calls this again; the outermost call has the last word.
        for (var index = 0; index < _toggles.Count; index++)
            _toggles[index].Set(_ratingBehavior ? index <= chosen : index == chosen);
        OnToggleSwitched?.Invoke();
    }

    public bool AnyTogglesOn() => _toggles.Exists(toggle => toggle.IsOn);

    public IEnumerable<TavrelToggle> ActiveToggles() => _toggles.Where(toggle => toggle.IsOn);

    public void SelectFirst() => _toggles.ElementAtOrDefault(0)?.Set(true);

    public void SelectSecond() => _toggles.ElementAtOrDefault(1)?.Set(true);

    public void SetAllTogglesOff()
    {
        var wasAllowed = AllowSwitchOff;
        AllowSwitchOff = true;
        for (var index = 0; index < _toggles.Count; index++)
            _toggles[index].Set(false);
        AllowSwitchOff = wasAllowed;
    }
}
