namespace VX.Core.Engine;

/// <summary>A button that runs its action when clicked.</summary>
public class ButtonItem(IDebugMenu root, string name, Action action) : DebugMenuItem(root, name)
{
    private readonly ActionNative? m_action = new(action);

    public override void OnAction() => m_action.SafeInvoke();
}
