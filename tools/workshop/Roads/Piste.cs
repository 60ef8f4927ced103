using System.Numerics;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A new player's bout against a fencer that stands still unless told to move. The player's side is fenced through
/// the keys; the fencers can be put any distance apart, and the piste's limits stop neither.
/// </summary>
internal sealed class Piste
{
    private const string Level = "test1";

    private readonly Player _player;

    private Piste(Player player) => _player = player;

    public Tavrel.Player Me => Mediator.Player;

    public AISportsman Them => Mediator.Opponent;

    public PlayerAttack MyAttack => Me.SportsmanAttack ?? throw new WorkshopException("The player has no attack.");

    public PlayerAttack TheirAttack =>
        Them.SportsmanAttack ?? throw new WorkshopException("The opponent has no attack.");

    private GameBBMediator Mediator => _player.Service<GameBBMediator>();

    /// <summary>Launches the game for a new player who wears the default cards and these, and waits for the first round.</summary>
    public static Piste Open(Player player, params string[] cards)
    {
        player.StartAsNewPlayer();
        var commands = player.Service<CommandProcessor>();
        commands.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        var defs = player.Service<Definitions>();
        foreach (var id in defs.ItemCards.Where(card => card.IsDefault).Select(card => card.Id).Concat(cards))
        {
            commands.ExecuteCommand(
                new CommandEquipCardWithoutOwning
                {
                    itemCardState = new ItemCardState { Id = id, Quantity = 1 },
                }
            );
        }

        BalanceVerb.MakeTheBout(player.World);
        player.Wait(Clock.StepSeconds);
        var piste = new Piste(player);
        var mediator = piste.Mediator;
        var level = defs.LevelDefsById[Level];
        mediator.CurrentLevelId = Level;
        mediator.CurrentGameMode = GameMode.Campaign;
        mediator.SetBattleMode(level.EventType);
        mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        mediator.StartBattle();
        piste.WaitForTheRound();
        return piste;
    }

    /// <summary>The move that a key of the fight makes now.</summary>
    public BattleActionType? MoveOn(Key key) =>
        Me.GetSlotAction(
            key switch
            {
                Key.J => BattleActionSlot.SlotAttack,
                Key.K => BattleActionSlot.SlotFeint,
                Key.L => BattleActionSlot.SlotParry,
                Key.I => BattleActionSlot.SlotAttackCritical,
                _ => BattleActionSlot.SlotHidden,
            }
        )?.Type;

    /// <summary>Waits for a round to be fought, and keeps the opponent still.</summary>
    public void WaitForTheRound()
    {
        _player.WaitUntil("a round is fought", () => Mediator.IsInFight && !Mediator.IsInRoundEnd);
        Them.BrainMode = AIMode.Off;
        foreach (var fencer in new Sportsman[] { Me, Them })
        {
            if (fencer.BodyConstructor?.AnimatorAligner is not { } aligner)
                throw new WorkshopException($"{fencer.Owner.Name} has no body.");
            aligner.IgnoreMovementRestrictions = true;
        }
    }

    /// <summary>Puts the fencers this far apart, feet to feet, either side of the piste's middle.</summary>
    public void Stand(float gap)
    {
        Place(Me, -gap / 2);
        Place(Them, gap / 2);
        _player.Wait(Clock.StepSeconds);
    }

    public float Gap => Math.Abs(Me.Transform.Position.X - Them.Transform.Position.X);

    /// <summary>Waits until neither fencer is in a move, for at most four seconds.</summary>
    public void UntilBothRest()
    {
        for (var step = 0; step < 4 * Clock.StepsPerSecond; step++)
        {
            if (MyAttack.CurrentActionData == null && TheirAttack.CurrentActionData == null)
                return;
            _player.Wait(Clock.StepSeconds);
        }

        throw new WorkshopException(
            $"the moves never end: the player is in {MyAttack.CurrentAction?.Type}, the opponent in {TheirAttack.CurrentAction?.Type}"
        );
    }

    /// <summary>Waits until none of the player's moves is cooling down.</summary>
    public void UntilCool() =>
        _player.WaitUntil("the player's moves have cooled down", () => MyAttack.ActiveActionCooldowns.Count == 0);

    /// <summary>The opponent starts a move of this type, its own or one made from its design row.</summary>
    public void TheyDo(BattleActionType type)
    {
        var action =
            Them.FindAction(type) ?? new BattleAction(_player.Service<Definitions>().BattleActionsByType[type]);
        TheirAttack.RunAction(action, startCooldown: false);
    }

    private static void Place(Sportsman fencer, float x)
    {
        var at = fencer.Transform.Position;
        fencer.Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
