using System.Numerics;
using Tavrel;

namespace VX.Core.Engine;

/// <summary>
/// A developers' menu on the immediate interface: a small toggle at the top and, when open, a panel on the right
/// with the entries of the submenu on top of the stack. Left Alt with D opens and closes it as the toggle does.
/// </summary>
public abstract class DebugMenu<T> : SingletonSceneObject<T>, IDebugMenu
    where T : DebugMenu<T>
{
    /// <summary>Lower is on top: the menu covers the console.</summary>
    public const int GuiDepth = 70;

    public const string Title = "Debug Menu";
    public const string ToggleCaption = "D";
    public const string ExitCaption = "Exit";

    private const float EntryHeightShare = 0.1f;

    [Authored]
    private bool m_hideButton;

    private readonly Stack<DebugSubMenu> m_menustack = [];
    private DebugSubMenu? m_root;
    private bool m_enabled;
    private Vector2 m_scrollPosition;
    private Rect m_rectD;
    private Rect m_rectBckg;
    private Rect m_rectArea;
    private bool m_isHotkeyDown;
    private ImmediateCanvas? _gui;

    public bool IsEnabled => m_enabled;

    /// <summary>What the menu shows, from its first step on.</summary>
    public SceneObject? Surface => _gui?.Surface;

    /// <summary>The submenu whose entries are shown.</summary>
    public DebugSubMenu Current => m_menustack.Peek();

    protected DebugSubMenu Root => m_root ?? throw new InvalidOperationException("The menu has not started.");

    public static void InitInstance() => _ = Instance;

    public virtual void Enable() => m_enabled = true;

    public virtual void Disable() => m_enabled = false;

    public virtual void PushMenu(DebugSubMenu menu) => m_menustack.Push(menu);

    public virtual void PopMenu() => m_menustack.Pop();

    protected override void Init()
    {
        base.Init();
        DebugMenuHotkey.MenuStarted();
        m_root = new DebugSubMenu(this);
        CalcRects();
        m_menustack.Push(m_root);
        _gui = Owner.Add<ImmediateCanvas>(canvas => canvas.Depth = GuiDepth);
        _gui.Describing += OnGUI;
    }

    protected override void DeInit()
    {
        _gui?.Describing -= OnGUI;
        DebugMenuHotkey.MenuEnded();
        base.DeInit();
    }

    protected void OnResolutionChange(int widht, int height) => CalcRects();

    protected void BuildExit() => Root.Add(ExitCaption, World.RequestQuit);

    /// <summary>One pass of the immediate interface.</summary>
    protected virtual void OnGUI(ImmediateCanvas gui)
    {
        gui.Depth = GuiDepth;
        if (m_enabled)
            DrawPanel(gui);

        // Last, so that the toggle lies over the panel and can close it.
        CheckEnabled(gui);
    }

    protected void DrawElements() => Current.DrawElements(EntryHeightShare * Display.LogicalSize.Y);

    private void DrawPanel(ImmediateCanvas gui)
    {
        gui.Panel(m_rectBckg.ToArea(), Title);
        gui.BeginArea(m_rectArea.ToArea());
        m_scrollPosition.Y = gui.BeginScroll(m_scrollPosition.Y);
        DebugMenuItem.s_gui = gui;
        try
        {
            DrawElements();
        }
        finally
        {
            DebugMenuItem.s_gui = null;
        }

        gui.End();
        gui.End();
    }

    private void CheckEnabled(ImmediateCanvas gui)
    {
        var clicked = gui.Button(m_rectD.ToArea(), m_hideButton ? "" : ToggleCaption, isVisible: !m_hideButton);
        var input = World.Input;
        var hotkey = input.IsHeld(DebugMenuHotkey.Modifier) && input.WasPressed(DebugMenuHotkey.Letter);
        if ((hotkey && !m_isHotkeyDown) || clicked)
        {
            m_enabled = !m_enabled;
            m_menustack.Clear();
            m_menustack.Push(Root);
        }

        m_isHotkeyDown = hotkey;
    }

    private void CalcRects()
    {
        m_rectD = ImmediateGuiUtils.ConvertToScreenRect(new Rect(0.6f, 0, 0.05f, 0.05f));
        m_rectBckg = ImmediateGuiUtils.ConvertToScreenRect(new Rect(0.5f, 0, 0.6f, 1));
        m_rectArea = ImmediateGuiUtils.ConvertToScreenRect(new Rect(0.52f, 0.05f, 0.44f, 0.95f));
    }
}
