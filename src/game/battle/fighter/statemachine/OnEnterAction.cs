namespace KorvoLib.ZazevoVovaFSM.Actions;

/// <summary>Runs one callback each time its state is entered.</summary>
public sealed class OnEnterAction(Action onEnter) : IStateAction
{
    private readonly Action _onEnter = onEnter;

    public Action OnFinish { get; set; } = static () => { };

    public void OnEnter() => _onEnter();

    public void Update() { }
}
