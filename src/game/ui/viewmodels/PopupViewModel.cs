using KorvoLib.UI;

namespace Assets.External.ZUI.Core.ViewModel;

/// <summary>A screen that tells whoever showed it, once, that it has gone.</summary>
public class PopupViewModel : ScreenViewModel
{
    private Action? EventComplete { get; set; }

    /// <summary>An earlier callback is dropped without being called.</summary>
    public void Show(Action? onComplete) => EventComplete = onComplete;

    public override void OnScreenEvent(ScreenEvent evt)
    {
        if (!Enum.IsDefined(evt))
            throw new ArgumentOutOfRangeException(nameof(evt), evt, null);

        if (evt is ScreenEvent.Hide or ScreenEvent.Close)
            OnEventComplete();
    }

    // Forgotten first, because the callback may show the popup again with a new one.
    protected virtual void OnEventComplete()
    {
        var complete = EventComplete;
        EventComplete = null;
        complete?.Invoke();
    }
}
