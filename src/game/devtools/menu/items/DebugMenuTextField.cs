namespace VX.Core.Engine;

/// <summary>A captioned text field whose text goes to the action on Enter or on "GO", and is then emptied.</summary>
public sealed class DebugMenuTextField(IDebugMenu root, string name, Action<string> action, string defaultValue)
    : DebugMenuItem(root, name)
{
    public const string FieldPrefix = "TextField_";
    public const string GoCaption = "GO";

    private readonly ActionNative<string>? m_action = new(action);
    private string m_text = defaultValue;

    public override void Draw(float height)
    {
        var gui = Gui;
        var field = FieldPrefix + Name;
        gui.BeginRow();
        gui.Label(Name, height, expands: false);
        if (gui.TakeEnter(field))
            Submit();

        m_text = gui.TextField(field, m_text, height);
        if (gui.Button(GoCaption, height, expands: false))
            Submit();

        gui.End();
    }

    private void Submit()
    {
        m_action.SafeInvoke(m_text);
        m_text = "";
    }
}
