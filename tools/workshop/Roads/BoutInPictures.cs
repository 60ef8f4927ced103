using System.Numerics;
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
    private const float ParryShownAfter = 0.12f;
    private const float TouchShownAfter = 0.08f;

    // The top of the mask, above the head's own node.
    private static readonly Vector3 s_maskTop = new(0, 0.16f, 0);

    // What must be seen of each fencer: the mask, both hands and both feet.
    private static readonly string[] s_bodyPoints = ["Head", "WristR", "WristL", "FrontFoot", "BackFoot"];

    private readonly HashSet<string> _taken = [];
    private float? _lungeSince;
    private float? _parrySince;
    private float? _touchAt;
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
        player.Shot($"{arena}-result");
    }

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
        var attacks = new[] { mediator.Player.SportsmanAttack, mediator.Opponent.SportsmanAttack };
        foreach (var attack in attacks)
        {
            if (attack != null)
                attack.OnHitApproved += () => _touchAt ??= Now;
        }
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
        var fencer = new ScriptedFencer(player.World, player.Dice, skill: 0.7f);
        while (!HasResult())
        {
            var steps = 0;
            player.WaitUntil(
                $"the bout in {arena} has its result",
                () =>
                {
                    Look();
                    fencer.Act();
                    return HasResult() || ++steps >= StretchSteps;
                }
            );
        }

        fencer.LetGo();
    }

    /// <summary>Checks the frame, and keeps the moments that the pictures show.</summary>
    private void Look()
    {
        var mediator = Mediator;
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

        var mine = mediator.Player.SportsmanAttack?.CurrentAction?.Type;
        _lungeSince = mine == BattleActionType.Lunge ? _lungeSince ?? Now : null;
        _parrySince =
            mine == BattleActionType.Parry && mediator.Opponent.SportsmanAttack?.CurrentAction != null
                ? _parrySince ?? Now
                : null;
        Keep("lunge", _lungeSince, LungeShownAfter);
        Keep("parry", _parrySince, ParryShownAfter);
        Keep("touch", _touchAt, TouchShownAfter);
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

    private bool HasResult() => Mediator is { IsMaxPoints: true, IsInFight: false, IsInRoundEnd: false };

    private IntroCamera? Intro() => player.World.Scenes.FindByTag(IntroCamera.Tag)?.Get<IntroCamera>();

    private Camera? FightCamera() =>
        player.World.Scenes.FindByTag(FightingCameraSelector.Tag)?.Get<FightingCameraSelector>()?.UsedCamera;

    private CameraStack? Stack() => player.World.Scenes.Find<CameraStack>();
}
