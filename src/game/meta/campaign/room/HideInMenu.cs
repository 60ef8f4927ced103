/*
 * Switches one target object on or off from the mediator's two events, bout prepared and return
 * from battle. The start also reads the present state once, because a later event would leave the
 * target wrong until then.
 */
namespace Tavrel;

/// <summary>Shows its target only in bouts, or, inverted, only in the menu.</summary>
public sealed class HideInMenu : InitableBehaviour
{
    [Authored]
    private SceneObject? _target;

    [Authored]
    private bool _invert;

    [Dependency]
    private GameBBMediator _mediator = null!;

    private bool _subscribed;

    protected override void SafeStart()
    {
        _mediator.OnReturnFromBattle += InMenu;
        _mediator.OnBattlePrepare += InBout;
        _subscribed = true;
        if (_mediator.IsInMenu)
            InMenu();
        else
            InBout();
    }

    protected override void OnDestroy()
    {
        // Without a completed subscription the mediator may not have been injected yet, so it is
        // not touched.
        if (!_subscribed)
            return;

        _mediator.OnReturnFromBattle -= InMenu;
        _mediator.OnBattlePrepare -= InBout;
    }

    private void InMenu() => Show(_invert);

    private void InBout() => Show(!_invert);

    private void Show(bool shown)
    {
        if (_target != null)
            _target.IsActive = shown;
    }
}
