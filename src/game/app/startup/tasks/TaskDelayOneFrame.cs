namespace Tavrel;

/// <summary>Lets what has just been made start, and the loading screen be drawn.</summary>
public sealed class TaskDelayOneFrame : StartUpTask
{
    [Dependency]
    private UpdateProvider _updates = null!;

    protected override void Start() => _updates.StartRoutine(CompleteAtEndOfFrame());

    private IEnumerator<Wait> CompleteAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Complete();
    }
}
