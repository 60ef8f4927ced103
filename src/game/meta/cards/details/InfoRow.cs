using KorvoLib.Localization;

namespace Tavrel;

/// <summary>One labelled row of the card details: a value put into a format, maybe translated, maybe with a picture.</summary>
public sealed class InfoRow : Behaviour
{
    public const string BaseTextFormat = "{0}";

    [Authored]
    private Image? _image;

    [Authored]
    private TextGraphic? _text;

    [Authored]
    private Graphic? _additionalAplyingControl;

    [Authored]
    private bool _shouldApplyColorOnlyOnAdditional;

    [Authored]
    private string _textFormat = BaseTextFormat;

    [Authored]
    private bool _localize;

    [Authored]
    private List<Sprite> _imageSprites = [];

    private LocalizationData? _localization;

    /// <summary>Setting it formats the value; with translation on, the formatted text as a whole is the key.</summary>
    public string Text
    {
        get => _text?.Text ?? "";
        set
        {
            var formatted = string.Format(_textFormat, value);
            if (_localize)
                formatted =
                    (_localization ??= ContainerHolder.Container.Require<LocalizationData>()).Get(formatted) ?? "";
            _text?.Text = formatted;
        }
    }

    public Colour ApplyColor
    {
        set
        {
            if (!_shouldApplyColorOnlyOnAdditional)
            {
                _image?.Colour = value;
                _text?.Colour = value;
            }

            _additionalAplyingControl?.Colour = value;
        }
    }

    /// <summary>The last sprite whose name matches, ignoring case; with none, the picture stays.</summary>
    public void ApplyImage(string name)
    {
        foreach (var sprite in _imageSprites)
        {
            if (string.Equals(sprite.Name, name, StringComparison.OrdinalIgnoreCase))
                _image?.Sprite = sprite;
        }
    }

    public void SetActive(bool value) => Owner.IsActive = value;
}
