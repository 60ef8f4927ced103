namespace KorvoLib.ZazevoVovaFSM.Actions;

/// <summary>
/// Runs one callback on every frame of its state. Holders that finish a state at once when it has no per-frame work
/// recognise that work by this class.
/// </summary>
public class OnUpdateAction(Action onUpdate) : IStateAction
{
    private readonly Action _onUpdate = onUpdate;

    public Action OnFinish { get; set; } = static () => { };

    public void OnEnter() { }

    public void Update() => _onUpdate();
}
