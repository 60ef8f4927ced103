namespace Tavrel;

/// <summary>While one of the buttons that it has collected is held, the others do not take the pointer.</summary>
public sealed class ButtonsManager : Behaviour
{
    private readonly List<ButtonListener> _listeners = [];
    private ButtonListener? _held;

    public void Add(ButtonListener listener)
    {
        _listeners.Add(listener);
        listener.EventPointerChanged += OnPointerChanged;
    }

    public void Remove(ButtonListener listener)
    {
        // Its release would never be heard.
        if (listener == _held)
            OnPointerChanged(false, listener);
        _listeners.Remove(listener);
        listener.EventPointerChanged -= OnPointerChanged;
    }

    private void OnPointerChanged(bool pressed, ButtonListener source)
    {
        _held = pressed ? source : null;
        foreach (var listener in _listeners)
        {
            if (listener != source)
                listener.Image?.TakesPointer = !pressed;
        }
    }
}
