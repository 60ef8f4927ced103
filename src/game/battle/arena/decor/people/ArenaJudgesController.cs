namespace Tavrel;

/// <summary>
/// Has the judges react to every touch with one of two gestures, handed out alternately along their line. The
/// referee among them, where the arena has one, holds an arm out while a round is made ready and sweeps it down as the
/// fencing starts, between exchanges stands with the hands held ready rather than hanging, and keeps level with the
/// middle of the two fencers as they go up and down the piste, so that the camera that follows them sees him in the
/// gap between them and not behind one of them.
/// </summary>
public sealed class ArenaJudgesController : ArenaDynamicObject
{
    // Seconds for the referee to make up most of the way to the fencers' middle, and his fastest pace in metres a
    // second: he follows the exchange a little late, as a person does, and never runs.
    private const float FollowSeconds = 0.4f;
    private const float MostPace = 2.5f;

    // How far he goes either way from where the hall stands him, which keeps him clear of the judges' tables.
    private const float Reach = 4;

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

    private float _homeX;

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

    protected override void OnStart()
    {
        StandReferee();
        _homeX = _referee?.Transform.Position.X ?? 0;
    }

    protected override void OnUpdate()
    {
        if (_referee?.Transform is not { } referee || FencersMiddle() is not { } middle)
            return;

        var at = referee.Position;
        var to = Math.Clamp(middle, _homeX - Reach, _homeX + Reach);
        var step = (to - at.X) * (1 - MathF.Exp(-Time.Delta / FollowSeconds));
        var most = MostPace * Time.Delta;
        referee.Position = at with { X = at.X + Math.Clamp(step, -most, most) };
    }

    private static float? FencersMiddle()
    {
        var container = ContainerHolder.Container;
        var player = container.Resolve<Player>(DependencyId.Player);
        var opponent = container.Resolve<AISportsman>(DependencyId.Opponent);
        if (player is not { IsAlive: true } || opponent is not { IsAlive: true })
            return null;

        return (player.Transform.Position.X + opponent.Transform.Position.X) / 2;
    }

    private void StandReferee() => _referee?.SetFloat(RefereeParameter, 1);
}
