using UiData;

namespace Tavrel;

/// <summary>Shows one sprite while a switch is on, and another otherwise.</summary>
public sealed class UIBoolSpriteBinding : PropertyBinding<bool, Image>
{
    [Authored]
    private Sprite? _trueSprite;

    [Authored]
    private Sprite? _falseSprite;

    protected override void OnChange() => Apply(Bound?.GetValue() ?? false);

    protected override void Apply(bool value, Image widget) => widget.Sprite = value ? _trueSprite : _falseSprite;
}
