namespace Tavrel;

/// <summary>On the low-focus effect's picture: whatever the effect did to its colour is undone when it is switched off.</summary>
public sealed class LowFocusItem : Behaviour
{
    private Colour _firstColor = Colour.White;
    private bool _hasStart;

    public FocusEffectType FocusEffectType => FocusEffectType.Low;

    protected override void OnStart()
    {
        _firstColor = Get<Graphic>()?.Colour ?? Colour.White;
        _hasStart = true;
    }

    protected override void OnDisable()
    {
        if (_hasStart && Get<Graphic>() is { } image)
            image.Colour = _firstColor;
    }
}
