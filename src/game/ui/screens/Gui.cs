using Tavrel;

namespace KorvoLib.UI;

/// <summary>Shows every screen and dialog: loads each on first use, keeps it for the next, and knows the way back.</summary>
public sealed partial class Gui : Behaviour
{
    public const string TemplateFolder = "Screens/";

    private readonly List<GuiScreenData> _screens = [];
    private readonly BackStack _stack = new();
    private int _serialNumberCounter;

    /// <summary>A full screen or a screen of a bout has been shown: the one before it, and the new one.</summary>
    public event Action<Component?, Component?>? OnChangeScreen;

    public event Action<SceneObject, ScreenEvent>? OnScreenEvent;

    public bool CanGoBack => _stack.Top != null;

    public Component? TopScreen =>
        _screens.FindLast(static each => IsExclusive(each.Type) && each.SceneObject.IsActiveInScene)?.Screen;

    public Component? TopDialog =>
        _screens
            .FindLast(static each => each is { Type: GuiScreenType.Dialog, SceneObject.IsActiveInScene: true })
            ?.Screen;

    public bool AnyVisibleDialog => _screens.Exists(IsVisibleDialog);

    /// <summary>Shows the template that is named after the class.</summary>
    /// <exception cref="InvalidOperationException">There is no such template, or its root lacks the class.</exception>
    public T Show<T>(
        GuiScreenType type = GuiScreenType.Screen,
        bool preload = false,
        bool addToStack = true,
        bool isShortcut = false
    )
        where T : class => Require<T>(Show(typeof(T).Name, typeof(T), type, preload, addToStack, isShortcut));

    /// <summary>Shows another template whose root has the class.</summary>
    /// <exception cref="InvalidOperationException">There is no such template, or its root lacks the class.</exception>
    public T Show<T>(
        string overridedTemplateName,
        GuiScreenType type = GuiScreenType.Screen,
        bool preload = false,
        bool addToStack = true
    )
        where T : class => Require<T>(Show(overridedTemplateName, typeof(T), type, preload, addToStack));

    public Component? Show(
        Type windowClass,
        GuiScreenType type = GuiScreenType.Screen,
        bool preload = false,
        bool addToStack = true
    ) => Show(windowClass.Name, windowClass, type, preload, addToStack)?.Get(windowClass);

    /// <summary>Reuses a hidden copy of the template, or else makes one. A missing template is logged, and gives null.</summary>
    public SceneObject? Show(
        string screenTemplateName,
        Type screenClass,
        GuiScreenType type,
        bool preload,
        bool addToStack = true,
        bool isShortcut = false
    )
    {
        var previous = TopScreen;
        if (IsExclusive(type) && previous != null)
            Hide(previous.Owner, preload);

        if ((Reuse(screenTemplateName) ?? Load(screenTemplateName, screenClass, type, isShortcut)) is not { } screen)
        {
            Debug.LogError($"Cannot find screen {screenTemplateName}");
            return null;
        }

        if (addToStack)
            _stack.Add(new GuiScreenData(screen, screenClass, type, isShortcut));
        SendScreenEvent(screen, preload ? ScreenEvent.ShowPreload : ScreenEvent.Show);
        PutOnCanvas(screen);
        if (IsExclusive(type))
            OnChangeScreen?.Invoke(previous, screen.Get(screenClass));
        return screen;
    }

    /// <summary>The loaded screen that is named after the class, shown or not.</summary>
    public T? Get<T>(string screenTypeName)
        where T : class => Get(screenTypeName)?.Get<T>();

    /// <inheritdoc cref="Get{T}(string)"/>
    public new T? Get<T>()
        where T : class => Get<T>(typeof(T).Name);

    public SceneObject? Get(string screenTypeName)
    {
        foreach (var screen in _screens)
        {
            if (screen.Name == screenTypeName)
                return screen.SceneObject;
        }

        return null;
    }

    public void Hide<T>(bool preload = false)
        where T : Component
    {
        if (Get<T>() is { } screen)
            Hide(screen.Owner, preload);
    }

    /// <summary>Switches a screen off, and keeps it for the next time.</summary>
    public void Hide(SceneObject screen, bool preload = false)
    {
        SendScreenEvent(screen, preload ? ScreenEvent.HidePreload : ScreenEvent.Hide);
        screen.IsActive = false;
        SortScreens();
    }

    public void Close<T>()
        where T : Component
    {
        if (Get<T>() is { } screen)
            Close(screen.Owner);
    }

    /// <summary>Destroys a screen. Going back to it loads it anew.</summary>
    public void Close(SceneObject screen)
    {
        if (_screens.RemoveAll(each => each.SceneObject == screen) > 0)
        {
            SendScreenEvent(screen, ScreenEvent.Close);
            screen.Destroy();
        }

        SortScreens();
    }

    public void GoBack()
    {
        if (_stack.Top is not { } top)
            return;

        if (top.Screen is IBackButtonOverride overriding)
        {
            overriding.OnBackButtonPressed();
            return;
        }

        var target = _stack.Pop();
        Show(target.Name, target.ScreenClass, target.Type, preload: false);
    }

    /// <summary>Shrinks each run of shortcuts on the back stack to its last, except right below the screens named.</summary>
    public void ClearRepeatingShortcutsInStack(string[] exceptScreens) => _stack.ClearRepeatingShortcuts(exceptScreens);

    /// <summary>Takes the screens that only lead into a bout off the back stack.</summary>
    public void ClearSemiBattleScreenIfExists() => _stack.ClearSemiBattleScreens();

    private static bool IsExclusive(GuiScreenType type) => type is GuiScreenType.Screen or GuiScreenType.InBattleScreen;

    private static bool IsVisibleDialog(GuiScreenData screen) =>
        screen is { Type: GuiScreenType.Dialog, SceneObject.IsActive: true };

    private static T Require<T>(SceneObject? screen)
        where T : class =>
        screen?.Require<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} could be shown.");

    // A reused screen stays on the layer of its first showing.
    private SceneObject? Reuse(string name)
    {
        if (_screens.Find(each => each.SceneObject.Name == name && !each.SceneObject.IsActive) is not { } hidden)
            return null;

        hidden.SerialNumber = ++_serialNumberCounter;
        hidden.SceneObject.IsActive = true;
        return hidden.SceneObject;
    }

    private SceneObject? Load(string name, Type screenClass, GuiScreenType type, bool isShortcut)
    {
        var screen = World.Content.Load<Template>(TemplateFolder + name)?.Spawn(prepare: copy => copy.Name = name);
        if (screen != null)
            _screens.Add(
                new GuiScreenData(screen, screenClass, type, isShortcut) { SerialNumber = ++_serialNumberCounter }
            );
        return screen;
    }

    private void SendScreenEvent(SceneObject screen, ScreenEvent evt)
    {
        screen.Get<IScreen>()?.OnScreenEvent(evt);
        OnScreenEvent?.Invoke(screen, evt);
    }
}
