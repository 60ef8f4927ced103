namespace Tavrel;

/// <summary>Tells an interface animation's listeners that the animation has reached its end state.</summary>
public class EndAnimationNotificator : Behaviour
{
    public event Action? EventComplete;

    public virtual void OnComplete() => EventComplete?.Invoke();
}
