using KorvoLib.Localization;
using Tavrel;

namespace UiData;

/// <summary>
/// Ties a widget to a view model. It binds when it starts, and again whenever something on one of its paths is
/// replaced. What it has watched is let go for it.
/// </summary>
public abstract class UIBaseBinding : Behaviour, IBinding, IHasNeeds
{
    private readonly Dictionary<int, UIDataContext> _contexts = [];
    private readonly List<(Property Property, Action Listener)> _watched = [];
    private Action? _release;
    private bool _destroyed;

    public abstract IEnumerable<Need> Needs { get; }

    public IReadOnlyList<string> ReferencedPaths => [.. Needs.OfType<Need.OfViewModel>().Select(need => need.Name)];

    public bool HasBound { get; private set; }

    protected LocalizationData? Localization => field ??= ContainerHolder.Container.Resolve<LocalizationData>();

    // A binding that was never active is not told of its destruction.
    private protected bool IsGone => _destroyed || !IsAlive;

    private Action Refresh => field ??= RefreshUnlessGone;

    /// <summary>Looks its paths up again and shows their values.</summary>
    public void UpdateBinding()
    {
        Release();
        Bind();
        OnChange();
        HasBound = true;
    }

    public void OnContextChange()
    {
        if (!IsGone)
            UpdateBinding();
    }

    /// <summary>The data context that the path starts from. Once found it is kept, even if this object is moved.</summary>
    public UIDataContext? GetContext(string path)
    {
        var depth = UIUtils.GetPathDepth(path);
        if (!_contexts.TryGetValue(depth, out var context) && (context = UIUtils.FindRootContext(Owner, depth)) != null)
            _contexts[depth] = context;
        return context;
    }

    /// <summary>Finds what the paths lead to.</summary>
    protected virtual void Bind() { }

    /// <summary>Undoes whatever <see cref="Bind"/> did beyond watching.</summary>
    protected virtual void Unbind() { }

    /// <summary>Shows the current values.</summary>
    protected virtual void OnChange() { }

    protected override void OnStart()
    {
        if (!HasBound)
            UpdateBinding();
    }

    protected override void OnDestroy()
    {
        _destroyed = true;
        Release();
    }

    protected static IEnumerable<Need> Optional(string path, params Type[] types) =>
        path == "" ? [] : [new Need.Value(path, types)];

    protected Property<T>? Find<T>(string path) => path == "" ? null : GetContext(path)?.FindProperty<T>(path, this);

    /// <summary>Finds a property, and until the next binding calls the listener, or <see cref="OnChange"/>, when it changes.</summary>
    protected Property<T>? Watch<T>(string path, Action? listener = null)
    {
        if (Find<T>(path) is not { } property)
            return null;

        listener ??= Refresh;
        property.OnChange += listener;
        _watched.Add((property, listener));
        return property;
    }

    /// <summary>Watches a text, a float or an int, whichever the path leads to.</summary>
    protected Property? WatchText(string path) =>
        HasContext(path, "UiTextBinding.UpdateBinding") ? Watch<string>(path) ?? WatchNumber(path) : null;

    /// <summary>Watches a float or an int, whichever the path leads to.</summary>
    protected Property? WatchNumber(string path) =>
        HasContext(path, "FillNumericProperties") ? Watch<float>(path) ?? (Property?)Watch<int>(path) : null;

    protected void WatchLocale(Action? listener = null)
    {
        if (Localization is not { } localization)
            return;

        listener ??= Refresh;
        localization.OnChangeLocale += listener;
        WhenUnbound(() => localization.OnChangeLocale -= listener);
    }

    /// <summary>Has a subscription, or anything else that <see cref="Bind"/> has done, undone once.</summary>
    protected void WhenUnbound(Action undo) => _release += undo;

    protected string Localized(string key) => Localization?.Get(key) ?? key;

    /// <summary>Warns in the given name when there is none.</summary>
    protected bool HasContext(string path, string asker)
    {
        if (GetContext(path) != null)
            return true;
        Debug.LogWarning($"{asker} - context is null", this);
        return false;
    }

    private void RefreshUnlessGone()
    {
        if (!IsGone)
            OnChange();
    }

    private void Release()
    {
        foreach (var (property, listener) in _watched)
            property.OnChange -= listener;
        _watched.Clear();
        _release?.Invoke();
        _release = null;
        Unbind();
    }
}
