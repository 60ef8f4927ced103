namespace Tavrel;

/// <summary>Switches a show of the arena, such as its fireworks, on while the bout's intro plays and off again after a while, so that it marks the moment and does not run through the fight.</summary>
public sealed class ArenaShowMoment : ArenaDynamicObject
{
    [Authored(Required = true)]
    private SceneObject _show = null!;

    // Long enough for one run of the show to fire and fall, short of its next run.
    [Authored]
    private float _seconds = 7;

    private Routine? _running;

    public override void OnBattlePrepare()
    {
        _running?.Stop();
        // Off first, so that a show still running starts again from its beginning.
        _show.IsActive = false;
        _show.IsActive = true;
        _running = StartRoutine(SwitchOffLater());
    }

    private IEnumerator<Wait> SwitchOffLater()
    {
        yield return Wait.Seconds(_seconds);
        _show.IsActive = false;
    }
}
