namespace Tavrel;

/// <summary>
/// Has the judges react to every touch with one of two gestures, handed out alternately along their line. The
/// referee among them, where the arena has one, holds an arm out while a round is made ready and sweeps it down as the
/// fencing starts, and between exchanges stands with the hands held ready rather than hanging.
/// </summary>
public sealed class ArenaJudgesController : ArenaDynamicObject
{
    public const string OnHit1 = "OnHit1";
    public const string OnHit2 = "OnHit2";
    public const string Ready = "Ready";
    public const string Allez = "Allez";

    /// <summary>The judges' graph stands a figure with this at 1 as a referee.</summary>
    public const string RefereeParameter = "Referee";

    [Authored]
    private List<Animator> _judgesAnimators = [];

    [Authored]
    private Animator? _referee;

    public Animator? Referee => _referee;

    // Again before each bout and round: an animator that has been out of the scene is back at its defaults.
    public override void OnBattlePrepare() => StandReferee();

    public override void OnRoundPrepare()
    {
        StandReferee();
        _referee?.ResetTrigger(Allez);
        _referee?.SetTrigger(Ready);
    }

    public override void OnRoundStarted()
    {
        foreach (var judge in _judgesAnimators)
        {
            judge.ResetTrigger(OnHit1);
            judge.ResetTrigger(OnHit2);
        }

        _referee?.ResetTrigger(Ready);
        _referee?.SetTrigger(Allez);
    }

    public override void OnPlayerHit(int hits)
    {
        if (hits > 0)
            PlayHitAnim();
    }

    public override void OnOpponentHit(int hits)
    {
        if (hits > 0)
            PlayHitAnim();
    }

    public void PlayHitAnim()
    {
        var evenFirst = World.PresentationDice.Fraction() < 0.5f;
        for (var index = 0; index < _judgesAnimators.Count; index++)
            _judgesAnimators[index].SetTrigger((index % 2 == 0) == evenFirst ? OnHit1 : OnHit2);
    }

    protected override void OnStart() => StandReferee();

    private void StandReferee() => _referee?.SetFloat(RefereeParameter, 1);
}
