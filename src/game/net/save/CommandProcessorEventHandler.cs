using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Saves the profile after commands, at most once a second and never during a bout, and whatever is still unsaved
/// when a bout returns to the menu or the game ends.
/// </summary>
public sealed class CommandProcessorEventHandler : IDependent, IDisposable
{
    private const float SaveCooldown = 1;

    [Dependency]
    private CommandProcessor _commands = null!;

    [Dependency]
    private EngineEventsProvider _engine = null!;

    [Dependency]
    private ISharedLogic _logic = null!;

    [Dependency]
    private SaveFile _file = null!;

    private float _lastSaveTime;

    // The bout's hub, in a game that has one.
    private GameBBMediator? _mediator;

    // The number, not the event, tells what is unsaved: a command that fails changes the profile and raises nothing.
    private int? _savedSerialNumber;

    public void OnInjected()
    {
        _commands.OnCommandProcessed += SaveIfDue;
        _engine.OnQuit += SaveUnsaved;
        _mediator = ContainerHolder.Container.Resolve<GameBBMediator>();
        if (_mediator != null)
            _mediator.OnReturnFromBattle += SaveUnsaved;
    }

    /// <summary>Nothing more is saved, not even on quitting: after a reset or a deleted account, the save is no one's.</summary>
    public void Dispose()
    {
        _commands.OnCommandProcessed -= SaveIfDue;
        _engine.OnQuit -= SaveUnsaved;
        if (_mediator != null)
            _mediator.OnReturnFromBattle -= SaveUnsaved;
    }

    public void SaveUnsaved()
    {
        if (_savedSerialNumber == _logic.CommandSerialNumber)
            return;

        // A save that fails is tried again with the next command after the cooldown, and on the way out.
        if (_file.TryWrite(_logic.SerializedState))
            _savedSerialNumber = _logic.CommandSerialNumber;

        _lastSaveTime = World.Current.Time.Now;
    }

    // A bout's own commands wait for its end, so that the disk is not written while the fencers move.
    private void SaveIfDue()
    {
        if (
            _mediator is { IsInFight: false, IsInArena: false } or null
            && World.Current.Time.Now - _lastSaveTime > SaveCooldown
        )
            SaveUnsaved();
    }
}
