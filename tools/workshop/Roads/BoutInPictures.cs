using System.Numerics;
using KorvoLib.Replay;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Workshop.Roads;

/// <summary>One bout of the road of bouts: fenced by a scripted player, watched through the camera in use at every step.</summary>
internal sealed class BoutInPictures(Player player, string arena, string level, GameMode mode)
{
    // A wait of the road player must end within its patience, so a long bout is fenced in stretches.
    private const int StretchSteps = 60 * 60;

    // How long after its start a move looks most like itself.
    private const float LungeShownAfter = 0.3f;
    private const float ParryShownAfter = 0.08f;
    private const float TouchShownAfter = 0;
    private const float OutroShownAfter = 2.5f;
    private const float ReplayShownAfter = 0.6f;

    // The opponent's provoking thrusts: from this close, this often.
    private const float ThrustGap = 3.1f;
    private const float ThrustEvery = 1.5f;

    // How long the pause may take to answer its key.
    private const float PauseAnswerSeconds = 1;

    // Only a won bout replays its last touch: a lost one is fenced again from its result, this many times in all.
    private const int MostBouts = 4;

    // The top of the mask, above the head's own node.
    private static readonly Vector3 s_maskTop = new(0, 0.16f, 0);

    // What must be seen of each fencer: the mask, both hands and both feet.
    private static readonly string[] s_bodyPoints = ["Head", "WristR", "WristL", "FrontFoot", "BackFoot"];

    private readonly HashSet<string> _taken = [];
    private float? _lungeSince;
    private float? _parryAt;
    private float? _replayAt;
    private float? _touchAt;
    private bool _paused;
    private float _nextThrust;
    private int _framedSteps;

    private GameBBMediator Mediator => player.Service<GameBBMediator>();

    private float Now => player.World.Time.Now;

    public void Play()
    {
        player.StartAsNewPlayer();
        player
            .Service<CommandProcessor>()
            .ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        BalanceVerb.MakeTheBout(player.World);
        player.Wait(Clock.StepSeconds);
        Start();
        WatchTheIntro();
        FenceToTheResult();
        player.Expect(_framedSteps > 0, $"the fight camera showed the bout in {arena}");
        player.Expect(
            Mediator.RoundLogic?.GetResultCode()
                is EloRatingGameResult.GameResultWin
                    or EloRatingGameResult.GameResultLoose,
            $"the bout in {arena} has a winner"
        );
        for (var bouts = 1; !IsWon() && bouts < MostBouts; bouts++)
            FenceAgain();

        player.Expect(
            _taken.Contains("replay") && _taken.Contains("replay-touch"),
            $"the winning touch in {arena} is replayed, with its blade bent on the target"
        );
        player.Wait(OutroShownAfter);
        player.Snap($"{arena}-outro");
    }

    // The result screen's restart: the same level from its first round.
    private void FenceAgain()
    {
        var lost = Mediator.RoundLogic;
        Mediator.RestartLevel();
        player.WaitUntil(
            $"the bout in {arena} is fought again",
            () => Mediator is { IsInFight: true, RoundLogic: { } again } && again != lost
        );
        FenceToTheResult();
    }

    private bool IsWon() => Mediator.RoundLogic?.GetResultCode() == EloRatingGameResult.GameResultWin;

    private void Start()
    {
        var mediator = Mediator;
        var row = player.Service<Definitions>().LevelDefsById[level];
        player.Expect(row.ArenaScene == arena, $"the level {level} is fenced in {arena}");
        mediator.CurrentLevelId = level;
        mediator.CurrentGameMode = mode;
        mediator.SetBattleMode(row.EventType);
        mediator.Opponent.SetBehaviourById(row.AiBehaviourPreset);
        mediator.StartBattle();
    }

    private void WatchTheIntro()
    {
        player.WaitUntil($"the intro of {arena} plays", () => Intro() is { IsActive: true });
        player.Wait(2.2f);
        if (Intro() is { IsActive: true })
            player.Snap($"{arena}-intro");
        player.WaitUntil($"the first round in {arena} is fought", () => Mediator.IsInFight);
    }

    private void FenceToTheResult()
    {
        var fencer = new ScriptedFencer(player.World, player.Dice, skill: 0.9f);
        while (!HasResult())
        {
            var steps = 0;
            player.WaitUntil(
                $"the bout in {arena} has its result",
                () =>
                {
                    Look();
                    if (WantsThePause())
                        return true;
                    fencer.Act();
                    return HasResult() || ++steps >= StretchSteps;
                }
            );
            if (WantsThePause())
            {
                fencer.LetGo();
                Pause();
            }
        }

        fencer.LetGo();
    }

    // Once the fight has been seen in motion, the player pauses it a moment.
    private bool WantsThePause() => !_paused && _taken.Contains("lunge") && Mediator.IsInFight;

    /// <summary>The pause key stops the bout, and again lets it go on.</summary>
    private void Pause()
    {
        _paused = true;
        if (player.World.Scenes.Find<GamePause>() is not { } pause)
            return;

        player.Press(Key.Escape);
        for (var step = 0; step < PauseAnswerSeconds * Clock.StepsPerSecond && !pause.IsPaused; step++)
            player.Wait(Clock.StepSeconds);
        if (!pause.IsPaused)
            return;

        player.Shot($"{arena}-pause");
        player.Press(Key.Escape);
        player.WaitUntil($"the bout in {arena} goes on after the pause", () => !pause.IsPaused);
    }

    /// <summary>Checks the frame, and keeps the moments that the pictures show.</summary>
    private void Look()
    {
        var mediator = Mediator;
        var (me, them) = (mediator.Player, mediator.Opponent);
        _touchAt ??= me.TotalBattleHits + them.TotalBattleHits > 0 ? Now : null;
        _parryAt ??= me.Blocks > 0 || IsParrying(me) && them.SportsmanAttack?.CurrentAction != null ? Now : null;
        Keep("touch", _touchAt, TouchShownAfter);
        Keep("parry", _parryAt, ParryShownAfter);
        _replayAt ??= player.World.Scenes.Find<ReplayManager>() is { IsPlaying: true }
            ? player.World.Time.RealNow
            : null;
        if (
            _replayAt is { } replayed
            && player.World.Time.RealNow - replayed >= ReplayShownAfter
            && _taken.Add("replay")
        )
            player.Snap($"{arena}-replay");
        // The replayed touch, taken as its blade bends on the target.
        if (
            _replayAt != null
            && player.World.Scenes.FindAll<BladeFlex>().Exists(blade => blade.Bend > 0.5f)
            && _taken.Add("replay-touch")
        )
            player.Snap($"{arena}-replay-touch");
        if (!mediator.IsInFight || FightCamera() is not { } camera || Stack()?.TopCamera != camera)
            return;

        foreach (var fencer in new Sportsman[] { mediator.Player, mediator.Opponent })
        {
            foreach (var (point, at) in BodyPoints(fencer))
            {
                var seen = camera.ToViewport(at);
                player.Expect(
                    seen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 },
                    $"the {fencer.Owner.Name}'s {point} is in the fight camera's frame in {arena} (it is at {seen:0.00}; "
                        + $"the fencers at x {mediator.Player.Transform.Position.X:0.00} and {mediator.Opponent.Transform.Position.X:0.00}, "
                        + $"the camera at {camera.Transform.Position:0.00} with {camera.FieldOfView:0.0} degrees)"
                );
            }
        }
        _framedSteps++;

        ProvokeAParry(me, them);
        var mine = mediator.Player.SportsmanAttack?.CurrentAction?.Type;
        _lungeSince = mine == BattleActionType.Lunge ? _lungeSince ?? Now : null;
        Keep("lunge", _lungeSince, LungeShownAfter);
    }

    // Computer fencers of the first tiers seldom attack: once the pause is over, the opponent thrusts now and then
    // from close in, so that the parry has something to meet.
    private void ProvokeAParry(Sportsman me, Sportsman them)
    {
        var gap = Math.Abs(me.Transform.Position.X - them.Transform.Position.X);
        if (
            _taken.Contains("parry")
            || !_paused
            || Now < _nextThrust
            || gap > ThrustGap
            || them.SportsmanAttack is not { CurrentAction: null } attack
        )
            return;

        var jab =
            them.FindAction(BattleActionType.Jab)
            ?? new BattleAction(player.Service<Definitions>().BattleActionsByType[BattleActionType.Jab]);
        attack.RunAction(jab, startCooldown: false);
        _nextThrust = Now + ThrustEvery;
    }

    private void Keep(string moment, float? since, float after)
    {
        if (since is not { } start || Now - start < after || !_taken.Add(moment))
            return;

        player.Snap($"{arena}-{moment}");
    }

    private IEnumerable<(string Name, Vector3 At)> BodyPoints(Sportsman fencer)
    {
        foreach (var name in s_bodyPoints)
        {
            if (fencer.Owner.Subtree().FirstOrDefault(node => node.Name == name) is not { } node)
                throw new WorkshopException($"the {fencer.Owner.Name} has no {name}");
            yield return (name, node.Transform.Position + (name == "Head" ? s_maskTop : Vector3.Zero));
        }
    }

    private static bool IsParrying(Sportsman fencer) =>
        fencer.Owner.GetBelow<Animator>() is { } animator && animator.CurrentState().Name == "Parry";

    private bool HasResult() => Mediator is { IsMaxPoints: true, IsInFight: false, IsInRoundEnd: false };

    private IntroCamera? Intro() => player.World.Scenes.FindByTag(IntroCamera.Tag)?.Get<IntroCamera>();

    private Camera? FightCamera() =>
        player.World.Scenes.FindByTag(FightingCameraSelector.Tag)?.Get<FightingCameraSelector>()?.UsedCamera;

    private CameraStack? Stack() => player.World.Scenes.Find<CameraStack>();
}
