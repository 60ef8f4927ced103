namespace UiData;

/// <summary>Shows a value in a label through a format, at once or letter by letter, and can write typed text back.</summary>
public class UITextBinding : UIBinding, ITextChanger
{
    [Authored]
    private InputField? _uiInputReceiver;

    [Authored]
    private bool _typewriterEffect;

    [Authored]
    private float _delay = 0.05f;

    private Property? _property;
    private Routine? _reveal;
    private string _latest = "";
    private string _prevFrameInputText = "";
    private bool _ignoreChanges;
    private bool _isSkipped;

    public event Action<string>? OnValueChange;

    public event Action? EventTextChange;

    /// <summary>A composite format, in which $key$ stands for a text.</summary>
    public string Format { get; set; } = "{0}";

    /// <summary>The value is a key.</summary>
    public bool Localize { get; set; }

    /// <summary>The whole format is a key.</summary>
    public bool LocalizeFormat { get; set; }

    /// <summary>Keeps a rich label from reading tags in the value. For whatever a player has written.</summary>
    public bool Escapes { get; set; }

    public string LocalizedFormat => UIUtils.LocalizeFormat(Format, Localization);

    /// <summary>True while a text is being revealed.</summary>
    public bool IsAnimated => _reveal is { IsDone: false };

    public override IEnumerable<Need> Needs =>
        [
            new Need.Value(Path, typeof(string), typeof(float), typeof(int)),
            new Need.Format(
                LocalizeFormat && !Format.Contains('$') ? $"${Format}$" : Format,
                Values: 1,
                Get<TextGraphic>()
            ),
            .. Receiver is { } widget ? [new Need.Widget(widget)] : Array.Empty<Need>(),
        ];

    /// <summary>Real seconds for each letter of a reveal.</summary>
    protected float Delay => _delay;

    /// <summary>The class of the widget that it cannot do without, if there is one.</summary>
    protected virtual Type? Receiver => _uiInputReceiver == null ? typeof(TextGraphic) : null;

    protected virtual bool WritesBackEmptyText => true;

    public object? GetRawValue() => _property.GetTextValue();

    public string GetValue()
    {
        var value = GetRawValue();
        if (Localize && value?.ToString() is { Length: > 0 } key)
            value = Localized(key);
        if (Escapes && value is string text)
            value = RichText.Escape(text);
        return string.Format(LocalizeFormat ? Localized(LocalizedFormat) : LocalizedFormat, value);
    }

    public void SetValue(string newValue) => _property.SetTextValue(newValue);

    /// <summary>Shows the whole text, and all later ones at once until <see cref="RefreshAnimatedText"/>.</summary>
    public void Skip()
    {
        StopReveal();
        _isSkipped = true;
        OnChange();
    }

    public void RefreshAnimatedText() => _isSkipped = false;

    protected virtual void ApplyNewValue(string newValue)
    {
        _latest = newValue;
        if (_typewriterEffect && !_isSkipped && IsRunning)
            Reveal(newValue);
        else
            Write(newValue);
    }

    /// <summary>A text that comes during a reveal is shown when that has ended.</summary>
    protected virtual void Reveal(string text)
    {
        if (IsAnimated)
            Write(text);
        else
            StartReveal(TokenByToken(text));
    }

    protected void StartReveal(IEnumerator<Wait> steps)
    {
        _reveal?.Stop();
        _reveal = StartRoutine(steps);
    }

    protected virtual void StopReveal()
    {
        if (!IsAnimated)
            return;
        _reveal?.Stop();
        Write(_latest);
    }

    protected virtual void Write(string text) => Get<TextGraphic>()?.Text = text;

    protected override void Bind()
    {
        if (Localize || LocalizeFormat || Format.Contains('$'))
            WatchLocale();
        _property = WatchText(Path);
    }

    protected override void OnChange()
    {
        if (_ignoreChanges)
            return;

        var text = GetValue();
        OnValueChange?.Invoke(text);
        ApplyNewValue(text);
        EventTextChange?.Invoke();
    }

    protected override void OnEnable() => _isSkipped = false;

    protected override void OnDisable() => StopReveal();

    protected override void OnUpdate()
    {
        if (_uiInputReceiver?.Text is not { } typed || typed == _prevFrameInputText)
            return;
        if (typed == "" && !WritesBackEmptyText)
            return;

        (_prevFrameInputText, _ignoreChanges) = (typed, true);
        try
        {
            SetValue(typed);
        }
        finally
        {
            _ignoreChanges = false;
        }
        EventTextChange?.Invoke();
    }

    private IEnumerator<Wait> TokenByToken(string text)
    {
        var shown = "";
        foreach (var token in RevealTokens.PrepareText(text))
        {
            yield return Wait.RealSeconds(_delay);
            Write(shown += token);
        }
        Write(_latest);
    }
}
