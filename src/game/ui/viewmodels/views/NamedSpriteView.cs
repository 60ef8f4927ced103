using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI;

/// <summary>Shows the sprite that a text names. An empty or unknown name leaves the image as it is.</summary>
public abstract class NamedSpriteView : ZUIView
{
    [Authored(Required = true)]
    private BindingParameters _bindingParameters = null!;

    private Image _image = null!;

    public override IEnumerable<Need> Needs =>
        [new MemberNeed.OfValue(_bindingParameters, typeof(string)), new Need.Widget(typeof(Image))];

    protected override void OnCreate()
    {
        _image = Require<Image>();
        Follow<string>(_bindingParameters, BindingOnNewValue);
    }

    protected abstract Sprite? Find(string name);

    private void BindingOnNewValue(string? name)
    {
        if (!string.IsNullOrEmpty(name) && Find(name) is { } sprite)
            _image.Sprite = sprite;
    }
}
