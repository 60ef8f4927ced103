/*
 * Ties the button's OnPress event to the command from creation to destruction.
 */
using Tavrel;

namespace UiData;

/// <summary>Runs a command as soon as its fight button goes down.</summary>
public sealed class UIOnCustomButtonClick : UICommandBinding
{
    private CustomButton? _button;

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(CustomButton))];

    /// <summary>
    /// Does not announce, since the inherited OnPress handler does that for a press on the object;
    /// without a command it does nothing.
    /// </summary>
    public void OnClick() => Command?.Invoke();

    protected override void OnCreate()
    {
        _button = TakeWidget<CustomButton>("UIOnClickBinding requires Button component");
        _button?.OnPress += OnClick;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _button?.OnPress -= OnClick;
    }
}
