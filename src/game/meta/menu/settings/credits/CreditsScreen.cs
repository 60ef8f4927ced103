using System.Numerics;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>The credits, rolling up the screen until the last line has passed; a tap ends them.</summary>
public sealed class CreditsScreen : Behaviour, IScreen, IPressHandler
{
    [Authored(Required = true)]
    private Box? _content;

    // Layout units a second. The y axis points up, so a negative speed makes the text rise.
    [Authored]
    private float _speed = -60;

    [Dependency]
    private Gui? _gui;

    private Box? _lastChild;
    private bool _isRolling;

    public void Close()
    {
        _isRolling = false;
        _gui?.Close(Owner);
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt is not ScreenEvent.Show || _content == null)
            return;

        _content.AnchoredPosition = Vector2.Zero;
        _isRolling = true;
    }

    public void OnPress(PointerEvent pointer) => Close();

    public void OnRelease(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        if (_content == null)
            return;

        var lines = _content.Owner.Children;
        _lastChild = lines.Length > 0 ? lines[^1].Get<Box>() : null;
    }

    protected override void OnUpdate()
    {
        if (!_isRolling || _content == null)
            return;

        _content.AnchoredPosition -= new Vector2(0, _speed * Time.Delta);
        if (
            _lastChild != null
            && Math.Abs(_content.AnchoredPosition.Y) > Math.Abs(_lastChild.AnchoredPosition.Y) + _lastChild.Size.Y
        )
            Close();
    }
}
