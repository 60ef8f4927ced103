namespace Tavrel;

/// <summary>Runs actions a little later, for those who cannot run routines. What is pending ends with its object.</summary>
public sealed class DelayedInvokingSystem : Behaviour
{
    /// <param name="time">In game seconds.</param>
    public void InvokeDelayed(Action? onComplete, float time) => Schedule(onComplete, Wait.Seconds(time));

    public void ExecutInNextFrame(Action action) => Schedule(action, Wait.Frame);

    /// <summary>With no frames to wait for, it runs inside the call.</summary>
    public void ExecutInNFrame(Action action, int frameCount) => Schedule(action, Wait.Frame, frameCount);

    /// <summary>At the end of the frame that is under way.</summary>
    public void ExecutInEndOfNextFrame(Action action) => Schedule(action, Wait.EndOfFrame);

    private static IEnumerator<Wait> RunAfter(Action? action, Wait wait, int times)
    {
        for (var waited = 0; waited < times; waited++)
            yield return wait;
        action?.Invoke();
    }

    private void Schedule(Action? action, Wait wait, int times = 1)
    {
        if (IsAlive && Owner.IsActiveInScene)
            StartRoutine(RunAfter(action, wait, times));
    }
}
