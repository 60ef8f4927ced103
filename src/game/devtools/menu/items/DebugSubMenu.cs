namespace VX.Core.Engine;

/// <summary>A list of entries, shown in place of its parent's when its button is clicked.</summary>
public class DebugSubMenu(IDebugMenu root, string name) : DebugMenuItem(root, name)
{
    protected readonly List<DebugMenuItem> m_elements = [];

    public DebugSubMenu(IDebugMenu root)
        : this(root, "") { }

    /// <summary>The entries in the order in which they are shown.</summary>
    public IReadOnlyList<DebugMenuItem> Elements => m_elements;

    /// <summary>A submenu gets a way back at the end of what it holds so far.</summary>
    public void Add(DebugMenuItem item)
    {
        m_elements.Add(item);
        if (item is DebugSubMenu submenu)
            submenu.Add(new BackItem(m_parent));
    }

    public void Add(string name, Action action) => Add(new ButtonItem(m_parent, name, action));

    public void Add(LabelItem.DataGetter dataGetter) => Add(new LabelItem(m_parent, dataGetter));

    public void Add(Func<string> name, Action action) => Add(new DynamicButtonItem(m_parent, name, action));

    public void Remove(DebugMenuItem item) => m_elements.Remove(item);

    public virtual void DrawElements(float height)
    {
        // An entry may change the list, as a back button does its menu's.
        foreach (var element in m_elements.ToArray())
            element.Draw(height);
    }

    public override void OnAction() => m_parent.PushMenu(this);
}
