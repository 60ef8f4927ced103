namespace Tavrel.Engine;

/// <summary>A control that does one thing when it is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
