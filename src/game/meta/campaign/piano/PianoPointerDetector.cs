namespace Tavrel;

/// <summary>Tells the tier keys when a press lands on their row and when it ends.</summary>
public sealed class PianoPointerDetector : Behaviour, IPressHandler
{
    public event Action PointerDown = delegate { };

    public event Action PointerUp = delegate { };

    public void OnPointerDown(PointerEvent pointer) => PointerDown();

    public void OnPointerUp(PointerEvent pointer) => PointerUp();

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);
}
