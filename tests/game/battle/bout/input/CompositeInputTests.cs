/*
 * Checks CompositeInput, which joins several input sources into one stream of events and records
 * them in its History. The tests drive it through a FightButtonsInput, as a player's buttons
 * would, or through an AIInput, as the computer does. What comes out is seen in two places, the
 * events raised to listeners and the recorded history, and the two do not always match.
 */
using S;

namespace Tavrel.Tests;

public sealed class CompositeInputTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CompositeInput _composite;
    private readonly FightButtonsInput _buttons = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with an empty history and the
    /// buttons as the only source.
    /// </summary>
    public CompositeInputTests()
    {
        _composite = _world.Add<CompositeInput>();
        _composite.AddInput(_buttons);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Walking_is_recorded_in_order_with_its_kind_and_no_slot()
    {
        // The second way is pressed while the first is still held. Each press and release becomes
        // its own event, numbered from 0 in the order of the calls.
        _buttons.ClickRight(true);
        _buttons.ClickLeft(true);
        _buttons.ClickRight(false);
        _buttons.ClickLeft(false);

        Assert.Equal(
            [
                new(0, 0, InputEventType.ForwardDown, BattleActionSlot.SlotHidden),
                new(0, 1, InputEventType.BackwardDown, BattleActionSlot.SlotHidden),
                new(0, 2, InputEventType.ForwardUp, BattleActionSlot.SlotHidden),
                new InputEvent(0, 3, InputEventType.BackwardUp, BattleActionSlot.SlotHidden),
            ],
            _composite.History.Events
        );
    }

    [Theory]
    [InlineData(0, BattleActionSlot.SlotAttack)]
    [InlineData(1, BattleActionSlot.SlotFeint)]
    [InlineData(2, BattleActionSlot.SlotParry)]
    [InlineData(3, BattleActionSlot.SlotAttackCritical)]
    public void Each_action_button_reaches_the_listeners_before_it_is_recorded(int button, BattleActionSlot slot)
    {
        List<(BattleActionSlot, int)> heard = [];
        // Notes how many events were recorded at the moment the listener ran. The expected 0
        // proves that listeners hear of an action before it enters the history.
        _composite.ActionSelected += chosen => heard.Add((chosen, _composite.History.Events.Count));

        _buttons.ClickAction(button);

        Assert.Equal([(slot, 0)], heard);
        Assert.Equal(new InputEvent(0, 0, InputEventType.Action, slot), Assert.Single(_composite.History.Events));
    }

    [Fact]
    public void A_stop_is_passed_on_but_not_recorded()
    {
        var ai = _world.Add<AIInput>();
        _composite.AddInput(ai);
        var stops = 0;
        _composite.OnResetMovement += () => stops++;

        ai.Stop();

        // A stop reaches listeners through OnResetMovement but leaves no event, so the history
        // alone does not show it.
        Assert.Equal(1, stops);
        Assert.Empty(_composite.History.Events);
    }

    [Fact]
    public void A_source_added_twice_is_heard_twice_and_a_removed_one_not_at_all()
    {
        var ai = _world.Add<AIInput>();
        _composite.AddInput(ai);
        _composite.AddInput(ai);
        ai.PerformAction(BattleActionSlot.SlotParry);

        // Two removals match the two additions. The action before them was recorded twice, as 0
        // and 1, and the one after them must add nothing.
        _composite.RemoveInput(ai);
        _composite.RemoveInput(ai);
        ai.PerformAction(BattleActionSlot.SlotParry);

        Assert.Equal([0, 1], _composite.History.Events.Select(each => each.Order));
    }

    [Fact]
    public void The_computer_walks_by_letting_go_of_the_other_way_first()
    {
        var ai = _world.Add<AIInput>();
        _composite.AddInput(ai);

        // Each move first releases the opposite way, even when it was not held: the first
        // MoveForward already sends BackwardUp before ForwardDown.
        ai.MoveForward();
        ai.MoveBackward();

        Assert.Equal(
            [
                InputEventType.BackwardUp,
                InputEventType.ForwardDown,
                InputEventType.ForwardUp,
                InputEventType.BackwardDown,
            ],
            _composite.History.Events.Select(each => each.EventType)
        );
    }
}
