namespace KorvoLib.ZazevoVovaFSM;

/// <summary>One piece of work of a machine state: run when the state is entered, and on every frame while it lasts.</summary>
public interface IStateAction
{
    /// <summary>What the action calls when its work is done, if it ever is.</summary>
    Action OnFinish { get; set; }

    void OnEnter();

    void Update();
}
