/*
 * Opens a bout and posts raw key events to the world's input, then checks both ends of their path:
 * the button on the screen one step later, and the fencer's answer. Walking is judged by the
 * fencer's X position, the attack by the fencer's input history. Both come from the mediator's
 * player, so the level has to be started before they are read.
 */
using Tavrel.Engine;
using Tavrel.Workshop.Bouts;

namespace Tavrel.Workshop.Roads;

/// <summary>A bout fenced with the keys: each key holds or presses its button on the screen, which shows it, and the fencer answers.</summary>
internal sealed class FightButtonsRoad : IRoad
{
    private const float Step = 1f / Clock.StepsPerSecond;

    public string Name => "fight-buttons";

    public void Play(Player player)
    {
        player.StartAsNewPlayer();
        player.EnterTheHall();
        player.StartLevel("test1");
        var mediator = player.Service<GameBBMediator>();
        var heard = mediator.Player.Require<CompositeInput>().History.Events;
        player.Shot("en-garde");

        var from = mediator.Player.Transform.Position.X;
        player.World.Input.PostDown(Key.D);
        player.Wait(Step);
        player.Expect(ButtonOf(player, "Forward").IsDown, "the forward button is down in the step of the key");
        player.Shot("walking");
        player.World.Input.PostUp(Key.D);
        player.Wait(0.3f);
        player.Expect(mediator.Player.Transform.Position.X > from + 0.1f, "the fencer has walked forward");

        // The history may already hold actions, so its length is noted before the key goes down
        // and only later entries can satisfy the check below.
        var before = heard.Count;
        player.World.Input.PostDown(Key.J);
        player.Wait(Step);
        player.Expect(ButtonOf(player, "Attack").IsDown, "the attack button is down in the step of the key");
        player.World.Input.PostUp(Key.J);
        player.Wait(Step);
        player.Expect(
            heard
                .Skip(before)
                .Any(each => each is { EventType: InputEventType.Action, Slot: S.BattleActionSlot.SlotAttack }),
            "the attack reached the fencer"
        );
        player.Shot("attacking");
    }

    /// <summary>
    /// Throws with the button's name when none matches, so the road stops there rather than on a
    /// null reference.
    /// </summary>
    private static FightButton ButtonOf(Player player, string name) =>
        player.World.Scenes.FindAll<FightButton>().Find(button => button.Owner.Name == name)
        ?? throw new WorkshopException($"No fight button {name} is shown.");
}
