/*
 * Listens to its toggle from creation to destruction, and runs whichever command the latest
 * binding found.
 */
using Tavrel;

namespace UiData;

/// <summary>Runs a command when its toggle is switched on.</summary>
public sealed class UIOnValueChangedBinding : UICommandBinding
{
    private TavrelToggle? _toggle;

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(TavrelToggle))];

    public void OnClick(bool active)
    {
        // The event also comes with false when the toggle goes off, and that must not run the
        // command.
        if (active)
            Command?.Invoke();
    }

    protected override void OnCreate()
    {
        _toggle = TakeWidget<TavrelToggle>("UIOnValueChangedBinding requires TavrelToggle component");
        _toggle?.OnValueChanged += OnClick;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _toggle?.OnValueChanged -= OnClick;
    }
}
