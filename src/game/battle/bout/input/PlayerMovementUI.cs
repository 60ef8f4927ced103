/*
 * Checks once an update whether the bout is in its fight, and adds the input screen to the
 * fighter's CompositeInput or takes it out again. The attached screen is remembered, so it is
 * added once and that same object is removed when the fight ends or this component is destroyed.
 */
using KorvoLib.UI;

namespace Tavrel;

/// <summary>Keeps the on-screen fight buttons connected to the player's fighter while, and only while, the bout is in its fight.</summary>
public sealed class PlayerMovementUI : InitableBehaviour
{
    private const string ContainerScreenName = "BattleInputContainerScreen";

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private CompositeInput? _input;

    [Dependency]
    private Sportsman? _sportsman;

    /// <summary>
    /// Null while nothing is attached; set and cleared together with the subscription in the
    /// composite input.
    /// </summary>
    private IPlayerInput? _attached;

    protected override void SafeStart()
    {
        base.SafeStart();
        Owner.GetOrAdd<FightKeys>();
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        if (_mediator is not { IsInFight: true })
        {
            Detach();
            return;
        }

        // An opponent's fighter never gets the buttons, even if it carries this component.
        if (_attached != null || _sportsman is not { IsMainPlayer: true })
            return;

        // The screen may not be there yet when the fight starts, so the lookup repeats on later
        // updates until it succeeds.
        var screen = _gui?.Get<IBattleInputContainer>(ContainerScreenName)?.InputScreen;
        if (screen == null)
            return;

        _input?.AddInput(screen);
        _attached = screen;
    }

    protected override void OnDestroy()
    {
        Detach();
        base.OnDestroy();
    }

    /// <summary>
    /// Runs on each update outside the fight, so a call with nothing attached does nothing.
    /// </summary>
    private void Detach()
    {
        if (_attached == null)
            return;

        _input?.RemoveInput(_attached);
        _attached = null;
    }
}
