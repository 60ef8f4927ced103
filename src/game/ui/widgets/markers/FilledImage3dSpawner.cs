/*
 * The base class spawns the widget and hands it over once, and from its two images this picks
 * which is the background and which the gauge. Until then both fields are null, so the getters
 * return null and a value that is set is dropped rather than kept for later.
 */
namespace Tavrel;

/// <summary>A gauge over an object of the world: an image that fills in front of one that does not.</summary>
public sealed class FilledImage3dSpawner : Widget3dSpawner
{
    private Image? _bgImage;
    private Image? _fgImage;

    public Sprite? BgSprite
    {
        get => _bgImage?.Sprite;
        set => _bgImage?.Sprite = value;
    }

    public Sprite? FgSprite
    {
        get => _fgImage?.Sprite;
        set => _fgImage?.Sprite = value;
    }

    public void SetColor(Colour bgColor, Colour fgColor)
    {
        _bgImage?.Colour = bgColor;
        _fgImage?.Colour = fgColor;
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetFillAmount(float value) => _fgImage?.FillAmount = value;

    protected override void ProcessWidget(SceneObject widget)
    {
        // The image without a fill kind is the background, whichever comes first. Any count but
        // two leaves both unset.
        if (widget.GetAllBelow<Image>() is [var first, var second])
            (_bgImage, _fgImage) = first.Fill == FillKind.None ? (first, second) : (second, first);
        else
            Debug.LogError("FilledImage must have foreground and background images only", this);
    }

    private void SetShown(bool isShown)
    {
        _bgImage?.Enabled = isShown;
        _fgImage?.Enabled = isShown;
    }
}
