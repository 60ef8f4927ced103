namespace Tavrel;

/// <summary>Gives every frame to code that is not a component itself.</summary>
public sealed class UpdateProvider : Behaviour
{
    private const float LazyPeriodSeconds = 0.5f;

    /// <summary>An exception from one handler ends that frame's raise.</summary>
    public event Action? Updated;

    public LazyUpdateProvider LazyUpdate { get; private set; } = null!;

    protected override void OnCreate()
    {
        LazyUpdate = Owner.Add<LazyUpdateProvider>();
        LazyUpdate.Init(LazyPeriodSeconds);
    }

    protected override void OnUpdate() => Updated?.Invoke();
}
