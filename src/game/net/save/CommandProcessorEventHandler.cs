using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Saves the profile after commands, at most once a second, and whatever is still unsaved when the game ends.</summary>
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

    // The number, not the event, tells what is unsaved: a command that fails changes the profile and raises nothing.
    private int? _savedSerialNumber;

    public void OnInjected()
    {
        _commands.OnCommandProcessed += SaveIfDue;
        _engine.OnQuit += SaveUnsaved;
    }

    /// <summary>Nothing more is saved, not even on quitting.</summary>
    public void Dispose()
    {
        _commands.OnCommandProcessed -= SaveIfDue;
        _engine.OnQuit -= SaveUnsaved;
    }

    public void SaveUnsaved()
    {
        if (_savedSerialNumber == _logic.CommandSerialNumber)
            return;

        _file.Write(_logic.SerializedState);
        (_savedSerialNumber, _lastSaveTime) = (_logic.CommandSerialNumber, World.Current.Time.Now);
    }

    private void SaveIfDue()
    {
        if (World.Current.Time.Now - _lastSaveTime > SaveCooldown)
            SaveUnsaved();
    }
}
