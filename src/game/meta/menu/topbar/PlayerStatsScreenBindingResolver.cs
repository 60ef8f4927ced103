/*
 * Gathers the visibility and sprite bindings below its object once at start, then makes them read
 * their sources again on two static events: a zone row being applied refreshes visibility, a
 * styles update refreshes pictures. Because the events are static, OnDestroy has to detach both
 * handlers.
 */
using UiData;

namespace Tavrel;

/// <summary>Makes the top bar's visibility bindings read again when the zones change, and its pictures when the styles do.</summary>
public sealed class PlayerStatsScreenBindingResolver : Behaviour
{
    private readonly List<UIVisibilityBinding> _visibilityBindings = [];
    private readonly List<UISpriteBinding> _spriteBindings = [];

    protected override void OnStart()
    {
        // Inactive objects are included, or a zone hidden at start could not be refreshed into
        // view.
        _visibilityBindings.AddRange(Owner.GetAllBelow<UIVisibilityBinding>(includeInactive: true));
        _spriteBindings.AddRange(Owner.GetAllBelow<UISpriteBinding>(includeInactive: true));
        PlayerStatsScreenViewChanger.OnChangeView += OnChangeView;
        PlayerStatsScreen.EventStylesUpdated += OnStylesUpdated;
    }

    protected override void OnDestroy()
    {
        PlayerStatsScreenViewChanger.OnChangeView -= OnChangeView;
        PlayerStatsScreen.EventStylesUpdated -= OnStylesUpdated;
    }

    private void OnChangeView(PlayerStatsScreenViewParams row)
    {
        foreach (var binding in _visibilityBindings)
            binding.UpdateBinding();
    }

    private void OnStylesUpdated()
    {
        foreach (var binding in _spriteBindings)
            binding.UpdateBinding();
    }
}
