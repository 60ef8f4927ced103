namespace VX.Core.Engine;

/// <summary>Goes back to the submenu that was open before.</summary>
public sealed class BackItem(IDebugMenu root, string name) : DebugMenuItem(root, name)
{
    public const string DefaultName = "Back";

    public BackItem(IDebugMenu root)
        : this(root, DefaultName) { }

    public override void OnAction() => m_parent.PopMenu();
}
