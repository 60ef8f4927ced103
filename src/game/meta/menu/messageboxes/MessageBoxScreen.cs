using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The modal dialog: a caption, a description, up to two buttons, and an action for a press anywhere else.</summary>
public partial class MessageBoxScreen : Behaviour, IPressHandler
{
    // Callers put the way out on either button.
    private static readonly string[] WayOutLabels =
    [
        "common_cancel",
        "common_no",
        "cancel_caps",
        "cancel_button",
        "make_offer_cancel",
    ];

    [Dependency]
    protected Gui Gui = null!;

    [Dependency]
    protected LocalizationData Localization = null!;

    [Authored]
    private string _enableSound = "";

    [Authored]
    private UITextBinding? _animatedText;

    [Authored]
    private UITextBinding? _animatedCaptionText;

    private Action? _onPressA;
    private Action? _onPressB;
    private bool _isAutoHide = true;
    private bool _isHideBlockedByAnim;

    /// <summary>The box has been hidden or closed.</summary>
    public event Action<MessageBoxScreen>? OnHide;

    public MessageBoxContext ViewModel => field ??= CreateContext();

    /// <summary>Whether a press anywhere may finish the notification that the box shows.</summary>
    public virtual bool CanBeCancelled => false;

    /// <summary>Whether a press hides the box just now. The setting lasts from one showing to the next.</summary>
    public bool IsAutoHide
    {
        get => _isAutoHide && !IsHideBlockedByAnim;
        set => _isAutoHide = value;
    }

    public bool IsHideBlockedByAnim => _isHideBlockedByAnim && Get<ClipPlayer>() is { IsPlaying: true };

    /// <summary>Without it, presses outside the buttons are ignored.</summary>
    protected Action? OnTapAnywhere { get; set; } = () => { };

    /// <summary>Fills the box. The texts are keys; a button without a label is not shown.</summary>
    public void Setup(
        string? caption,
        string? description,
        string? buttonALabel,
        string? buttonBLabel,
        Action? buttonAAction,
        Action? buttonBAction,
        Action? tapAnywhereAction,
        bool localizeDesc = true
    )
    {
        ViewModel.Caption = Localization.Get(caption);
        ViewModel.Description = localizeDesc ? Localization.Get(description) : description;
        ViewModel.ButtonA = Localization.Get(buttonALabel);
        ViewModel.ButtonB = Localization.Get(buttonBLabel);
        ViewModel.IsAWayOutProperty.SetValue(WayOutLabels.Contains(buttonALabel));
        ViewModel.IsBWayOutProperty.SetValue(WayOutLabels.Contains(buttonBLabel));
        (_onPressA, _onPressB, OnTapAnywhere) = (buttonAAction, buttonBAction, tapAnywhereAction);
        LetEscapePressTheSoleButton();
    }

    // A box with one button has no other way out, so Escape presses that button as Enter does.
    private void LetEscapePressTheSoleButton()
    {
        var isAlone = string.IsNullOrEmpty(ViewModel.ButtonA) != string.IsNullOrEmpty(ViewModel.ButtonB);
        foreach (var shortcut in Owner.GetAllBelow<KeyShortcut>(includeInactive: true))
        {
            if (shortcut.Owner.Name is not ("ButtonA" or "ButtonB") || !shortcut.Keys.Contains(Key.Enter))
                continue;

            List<Key> keys = [.. shortcut.Keys.Where(key => key != Key.Escape)];
            if (isAlone)
                keys.Add(Key.Escape);

            shortcut.Keys = keys;
        }
    }

    /// <inheritdoc cref="Fill"/>
    public void SetComplexCaption(string caption, params object?[] parameters) =>
        ViewModel.Caption = Fill(caption, parameters);

    /// <inheritdoc cref="Fill"/>
    public void SetComplexDescription(string description, params object?[] parameters) =>
        ViewModel.Description = Fill(description, parameters);

    /// <param name="delayToInvert">Real seconds after which the setting turns over; never, when 0.</param>
    public void SetAutoHide(bool isAutoHide, float delayToInvert = 0)
    {
        _isAutoHide = isAutoHide;
        if (delayToInvert > 0)
            StartRoutine(InvertAutoHideDelay(delayToInvert));
    }

    /// <summary>Destroys the box, unless it may not hide itself just now.</summary>
    public void Close()
    {
        if (IsAutoHide)
            Gui.Close(Owner);
    }

    public virtual void OnPressA() => HideAndRun(_onPressA);

    public virtual void OnPressB() => HideAndRun(_onPressB);

    public virtual void OnPress(PointerEvent pointer)
    {
        if (OnTapAnywhere != null && !IsHideBlockedByAnim && !TrySkipTextAnimation())
            HideAndRun(OnTapAnywhere);
    }

    // The box has answered the press already.
    void IPressHandler.OnRelease(PointerEvent pointer) { }

    public virtual void OnAnimEventBlockAutoHide() => _isHideBlockedByAnim = true;

    public virtual void OnAnimEventUnblockAutoHide() => _isHideBlockedByAnim = false;

    protected virtual MessageBoxContext CreateContext() => new(this);

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        Require<UIRootContext>().SetContext(ViewModel);
        if (
            Get<ClipPlayer>() is { PlaysOnEnable: true, Clip: { } opening }
            && opening.Markers.Any(marker => marker.Name == nameof(OnAnimEventBlockAutoHide))
        )
            OnAnimEventBlockAutoHide();
    }

    protected override void OnEnable() => StartRoutine(PlaySound());

    protected override void OnDisable() => OnHide?.Invoke(this);

    /// <summary>Hiding comes first, so that the action can open this very box again.</summary>
    protected void HideAndRun(Action? action)
    {
        if (IsAutoHide)
            Gui.Hide(Owner);
        action?.Invoke();
    }

    /// <summary>Completes the texts that are still being revealed, and says whether there were any.</summary>
    protected bool TrySkipTextAnimation() => TrySkip(_animatedCaptionText) | TrySkip(_animatedText);

    private static bool TrySkip(UITextBinding? text)
    {
        if (text is not { IsAnimated: true })
            return false;

        text.Skip();
        return true;
    }

    /// <summary>Uses the key's text as a format. What is put into it, a name for one, is shown exactly as it is.</summary>
    private string Fill(string key, object?[] parameters) =>
        // An error's message is passed as a key, and may hold braces.
        parameters.Length == 0
            ? Localization.Get(key)
            : string.Format(
                CultureInfo.InvariantCulture,
                Localization.Get(key),
                [.. parameters.Select(each => each is string text ? RichText.Escape(text) : each)]
            );

    // A box that is only preloaded is hidden again before the frame ends, and so stays silent.
    private IEnumerator<Wait> PlaySound()
    {
        yield return Wait.EndOfFrame;
        World.Get<Audio>().Play(_enableSound);
    }

    private IEnumerator<Wait> InvertAutoHideDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        _isAutoHide = !IsAutoHide;
    }
}
