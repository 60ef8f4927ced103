/*
 * Pins down the order in which the state machine runtime leaves, enters and ticks states.
 * LampMachine supplies the transition table, and Lamp binds actions that write to a diary, into
 * which the constructor also feeds the exits. A test sends events or steps the world, then
 * compares the diary text and the current state. Read empties the diary, so calling it after the
 * setup events leaves just the entries under test.
 */
using KorvoLib.ZazevoVovaFSM;
using KorvoLib.ZazevoVovaFSM.Actions;

namespace Tavrel.Tests;

public sealed class StateMachineRuntimeTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Lamp _holder;

    public StateMachineRuntimeTests()
    {
        _holder = _world.Add<Lamp>();
        // Exits go into the same list as entries and ticks, so their relative order can be
        // checked.
        _holder.Fsm.OnExitState += state => _holder.Diary.Add($"exit {state}");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_event_with_no_transition_neither_leaves_nor_enters()
    {
        _holder.ProcessEvent(Lamp.Event.Dim);

        Assert.Equal((Lamp.State.Off, ""), (_holder.Fsm.state, _holder.Read()));
    }

    [Fact]
    public void A_transition_to_the_same_state_leaves_it_and_runs_its_entry_again()
    {
        _holder.ProcessEvent(Lamp.Event.Switch);
        _holder.Read();

        // Target returns the current state for Again, not null, so this counts as a real
        // transition with an exit and both entries.
        _holder.ProcessEvent(Lamp.Event.Again);

        Assert.Equal("exit On, enter On 1, enter On 2", _holder.Read());
    }

    /// <summary>
    /// The first Flash action sends Dim from inside the entry. The nested transition runs to its
    /// end, including Dim's entry, before control returns and the second Flash action runs, by
    /// which time the state is already Dim.
    /// </summary>
    [Fact]
    public void An_entry_that_moves_the_machine_on_lets_the_rest_of_its_state_enter_afterwards()
    {
        _holder.ProcessEvent(Lamp.Event.Flash);

        Assert.Equal("exit Off, enter Flash 1, exit Flash, enter Dim, enter Flash 2", _holder.Read());
        Assert.Equal(Lamp.State.Dim, _holder.Fsm.state);
    }

    [Fact]
    public void An_update_that_moves_the_machine_on_lets_the_rest_of_its_state_tick_in_that_frame()
    {
        _holder.ProcessEvent(Lamp.Event.Switch);
        _holder.Read();

        _world.Step();

        // The first tick switches the lamp off, yet the second action of On still runs. Off does
        // not tick until the next step.
        Assert.Equal("tick On 1, exit On, tick On 2", _holder.Read());
        _world.Step();
        Assert.Equal((Lamp.State.Off, "tick Off"), (_holder.Fsm.state, _holder.Read()));
    }

    [Fact]
    public void The_initial_state_is_not_entered_but_ticks_from_the_first_frame()
    {
        _world.Step(3);

        Assert.Equal((Lamp.State.Off, "tick Off, tick Off, tick Off"), (_holder.Fsm.state, _holder.Read()));
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("SWITCH")]
    [InlineData("Switch")]
    public void An_event_named_in_any_case_is_taken(string name)
    {
        _holder.ProcessEvent(name);

        Assert.Equal(Lamp.State.On, _holder.Fsm.state);
    }

    /// <summary>
    /// The text 1 matters because Enum.Parse accepts numbers and would read it as Switch, the event
    /// with that value, which would turn the lamp on.
    /// </summary>
    [Theory]
    [InlineData("Blink")]
    [InlineData("1")]
    [InlineData("")]
    public void A_name_of_no_event_fails_and_changes_nothing(string name)
    {
        Assert.Throws<ArgumentException>(() => _holder.ProcessEvent(name));

        Assert.Equal((Lamp.State.Off, ""), (_holder.Fsm.state, _holder.Read()));
    }

    /// <summary>A machine small enough to follow: Off, On, Flash and Dim.</summary>
    private sealed class LampMachine() : ZazevoVovaFsmBase<Lamp.State, Lamp.Event>(Lamp.State.Off)
    {
        /// <summary>
        /// Null means that the event has no transition from this state and is ignored. Again is
        /// matched in any state and leads back to it.
        /// </summary>
        protected override Lamp.State? Target(Lamp.State from, Lamp.Event evt) =>
            (from, evt) switch
            {
                (Lamp.State.Off, Lamp.Event.Switch) => Lamp.State.On,
                (Lamp.State.On, Lamp.Event.Switch) => Lamp.State.Off,
                (_, Lamp.Event.Again) => from,
                (Lamp.State.Off, Lamp.Event.Flash) => Lamp.State.Flash,
                (Lamp.State.Flash, Lamp.Event.Dim) => Lamp.State.Dim,
                _ => null,
            };
    }

    /// <summary>Writes down every entry, exit and tick of its machine.</summary>
    private sealed class Lamp : ZazevoVovaFsmHolder<LampMachine, Lamp.State, Lamp.Event>
    {
        public enum State
        {
            Off,
            On,
            Flash,
            Dim,
        }

        public enum Event
        {
            FINISHED,
            Switch,
            Again,
            Flash,
            Dim,
        }

        public List<string> Diary { get; } = [];

        /// <summary>
        /// Reading also clears, so two calls in a row give the text once and then an empty one.
        /// </summary>
        public string Read()
        {
            var text = string.Join(", ", Diary);
            Diary.Clear();
            return text;
        }

        protected override LampMachine CreateFsm() => new();

        /// <summary>
        /// Actions of one kind run in list order, whatever stands between them: entering On writes
        /// enter On 1 and enter On 2, while the updates wait for a tick. On and Flash each send an
        /// event from their first action, to show what happens to those after it.
        /// </summary>
        protected override void BindStates()
        {
            _stateActions[State.Off] = [new OnUpdateAction(() => Diary.Add("tick Off"))];
            _stateActions[State.On] =
            [
                new OnEnterAction(() => Diary.Add("enter On 1")),
                new OnUpdateAction(() =>
                {
                    Diary.Add("tick On 1");
                    ProcessEvent(Event.Switch);
                }),
                new OnEnterAction(() => Diary.Add("enter On 2")),
                new OnUpdateAction(() => Diary.Add("tick On 2")),
            ];
            _stateActions[State.Flash] =
            [
                new OnEnterAction(() =>
                {
                    Diary.Add("enter Flash 1");
                    ProcessEvent(Event.Dim);
                }),
                new OnEnterAction(() => Diary.Add("enter Flash 2")),
            ];
            _stateActions[State.Dim] = [new OnEnterAction(() => Diary.Add("enter Dim"))];
        }
    }
}
