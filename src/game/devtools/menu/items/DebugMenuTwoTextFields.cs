namespace VX.Core.Engine;

/// <summary>Two captioned text fields whose texts go to the action together, on Enter in either or on "GO"; both are kept.</summary>
public sealed class DebugMenuTwoTextFields(
    IDebugMenu root,
    Action<string, string> action,
    string firstName,
    string secondName,
    string defaultFirstValue,
    string defaultSecondValue
) : DebugMenuItem(root, firstName)
{
    private readonly string m_secondName = secondName;
    private readonly ActionNative<string, string>? m_action = new(action);
    private string m_firstText = defaultFirstValue;
    private string m_secondText = defaultSecondValue;

    public override void Draw(float height)
    {
        var gui = Gui;
        gui.BeginColumn();
        gui.BeginRow();
        m_firstText = Field(gui, Name, m_firstText, height);
        gui.End();
        gui.BeginRow();
        m_secondText = Field(gui, m_secondName, m_secondText, height);
        if (gui.Button(DebugMenuTextField.GoCaption, height, expands: false))
            Submit();

        gui.End();
        gui.End();
    }

    private string Field(ImmediateCanvas gui, string name, string text, float height)
    {
        var field = DebugMenuTextField.FieldPrefix + name;
        gui.Label(name, height, expands: false);
        if (gui.TakeEnter(field))
            Submit();

        return gui.TextField(field, text, height);
    }

    // The texts are read when submitted, so Enter in the second field hands over what the first holds.
    private void Submit() => m_action.SafeInvoke(m_firstText, m_secondText);
}
