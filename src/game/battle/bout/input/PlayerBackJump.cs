namespace Tavrel;

/// <summary>The jump back after an exchange: it drops the running action and lasts until the jump's clip is done.</summary>
public sealed class PlayerBackJump : InitableBehaviour
{
    [Dependency]
    private PlayerAttack? _attack;

    [Dependency]
    private SportsmanConstructor? _constructor;

    public event Action? OnBackJump;

    public event Action? OnBackJumpComplete;

    public bool IsJumpingBack { get; private set; }

    /// <summary>A second jump before the first is done listens twice; each end of a jump clip then reports a completion.</summary>
    public void Jump()
    {
        IsJumpingBack = true;
        _attack?.CancelAttack();
        if (Dispatcher is { } dispatcher)
            dispatcher.OnAttackComplete += OnJumpComplete;
        OnBackJump?.Invoke();
    }

    /// <summary>Ends a jump without telling anyone, as a new round begins.</summary>
    public void Clear()
    {
        if (Dispatcher is { } dispatcher)
            dispatcher.OnAttackComplete -= OnJumpComplete;
        IsJumpingBack = false;
    }

    private AnimEventDispatcher? Dispatcher => _constructor?.AnimEventDispatcher;

    private void OnJumpComplete()
    {
        IsJumpingBack = false;
        if (Dispatcher is { } dispatcher)
            dispatcher.OnAttackComplete -= OnJumpComplete;
        OnBackJumpComplete?.Invoke();
    }
}
