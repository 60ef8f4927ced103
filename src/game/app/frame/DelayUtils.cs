namespace Tavrel;

/// <summary>Runs an action later, whatever becomes of its caller.</summary>
public static class DelayUtils
{
    public static void ExecuteWithDelay(float delay, Action action) => new Sequence().ThenWait(delay).Then(action);
}
