namespace VX.Core.Engine;

/// <summary>One entry of a developers' menu: by default a button with its caption.</summary>
public class DebugMenuItem(IDebugMenu root, string name)
{
    private string m_name = name;

    /// <summary>The menu that owns the entry.</summary>
    protected readonly IDebugMenu m_parent = root;

    public string Name
    {
        get => m_name;
        set => m_name = value;
    }

    /// <summary>The interface that the menu is describing at this moment; entries draw only while it is.</summary>
    protected static ImmediateCanvas Gui =>
        s_gui ?? throw new InvalidOperationException("Menu entries are drawn only while their menu is.");

    internal static ImmediateCanvas? s_gui { get; set; }

    public virtual void Draw(float height)
    {
        if (Gui.Button(Name, height))
            OnAction();
    }

    public virtual void OnAction() { }
}
