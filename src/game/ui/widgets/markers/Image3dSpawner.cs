/*
 * Passes the sprite and visibility on to the image found on the spawned widget's root; before the
 * spawn, setting them has no effect.
 */
namespace Tavrel;

/// <summary>An icon over an object of the world.</summary>
public sealed class Image3dSpawner : Widget3dSpawner
{
    private Image? _image;

    public Sprite? Sprite
    {
        get => _image?.Sprite;
        set => _image?.Sprite = value;
    }

    public void Show() => _image?.Enabled = true;

    public void Hide() => _image?.Enabled = false;

    protected override void ProcessWidget(SceneObject widget) => _image = widget.Require<Image>();
}
