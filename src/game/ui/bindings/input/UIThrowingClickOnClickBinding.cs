using System.Numerics;

namespace UiData;

/// <summary>Runs a command on a click, and then lets that click through to what lies behind.</summary>
public sealed class UIThrowingClickOnClickBinding : UICommandBinding, IClickHandler
{
    private bool _isPassingOn;

    public void OnClick(PointerEvent pointer)
    {
        _isPassingOn = true;
        try
        {
            Command?.Invoke();
            if (ReceiverBehind(pointer.Position) is { } receiver)
                EventDispatcher.Click(receiver, pointer.Position);
        }
        finally
        {
            _isPassingOn = false;
        }
    }

    // Two of these over each other must not hand the click back and forth.
    private SceneObject? ReceiverBehind(Vector2 point)
    {
        List<SceneObject> hit = [];
        World.Get<Canvases>().FindAt(point, hit);
        return hit.Select(node => (node.GetAbove<IClickHandler>() as Component)?.Owner)
            .FirstOrDefault(node =>
                node != null && node.Get<UIThrowingClickOnClickBinding>() is not { _isPassingOn: true }
            );
    }
}
