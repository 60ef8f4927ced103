namespace Tavrel;

/// <summary>Tells the <see cref="ButtonsManager"/> when its button is held and let go.</summary>
public sealed class ButtonListener : Behaviour, IPressHandler
{
    public event Action<bool, ButtonListener>? EventPointerChanged;

    /// <summary>What takes the pointer for the button; its own object's graphic, when left out.</summary>
    public Graphic? Image { get; set; }

    public void OnPress(PointerEvent pointer) => EventPointerChanged?.Invoke(true, this);

    public void OnRelease(PointerEvent pointer) => EventPointerChanged?.Invoke(false, this);

    protected override void OnCreate() => Image ??= Get<Graphic>();
}
