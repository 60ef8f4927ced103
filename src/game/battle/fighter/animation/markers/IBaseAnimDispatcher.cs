namespace Tavrel;

/// <summary>The few marker events that a fencer's figure raises, whether it fights or only stands in the background.</summary>
public interface IBaseAnimDispatcher
{
    /// <summary>With the marker's due time.</summary>
    event Action<float> OnHitStart;

    event Action OnAttackComplete;

    event Action OnBlockComplete;
}
