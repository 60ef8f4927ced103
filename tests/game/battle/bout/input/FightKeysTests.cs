/*
 * Checks how FightKeys turns the keyboard into button presses on a fencer's CompositeInput. Each
 * test posts keys to the world's input and steps the world, and the listeners added in the
 * constructor write what arrives into one list of words. Walking reports a press and a release, an
 * action a single word. The later tests cover what blocks or ends input: a developers' menu, the
 * sabre mode, the end of a round, a pause and the loss of window focus.
 */
using S;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class FightKeysTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Both components sit on one object, and the CompositeInput is started and listened to before
    /// FightKeys is added, so nothing FightKeys sends is missed.
    /// </summary>
    public FightKeysTests()
    {
        var fencer = new SceneObject("Player");
        var input = FightRig.Started(fencer.Add<CompositeInput>());
        input.ActionSelected += slot => _heard.Add(slot.ToString());
        input.OnForwardPressed += held => _heard.Add(held ? "forward" : "forward up");
        input.OnBackwardPressed += held => _heard.Add(held ? "back" : "back up");
        FightRig.Started(fencer.Add<FightKeys>());
    }

    private InputState Keys => _rig.World.World.Input;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(Key.J, nameof(BattleActionSlot.SlotAttack))]
    [InlineData(Key.Space, nameof(BattleActionSlot.SlotAttack))]
    [InlineData(Key.K, nameof(BattleActionSlot.SlotFeint))]
    [InlineData(Key.L, nameof(BattleActionSlot.SlotParry))]
    [InlineData(Key.I, nameof(BattleActionSlot.SlotAttackCritical))]
    [InlineData(Key.D, "forward,forward up")]
    [InlineData(Key.Right, "forward,forward up")]
    [InlineData(Key.A, "back,back up")]
    [InlineData(Key.Left, "back,back up")]
    public void Each_key_presses_its_button(Key key, string expected)
    {
        _rig.World.Press(key);

        Assert.Equal(expected, string.Join(",", _heard));
    }

    /// <summary>
    /// One way stays pressed while any of its keys is down: the second key adds no second
    /// "forward", and letting go of D alone gives no "forward up".
    /// </summary>
    [Fact]
    public void Two_keys_for_one_way_walk_until_both_are_let_go()
    {
        Keys.PostDown(Key.D);
        Keys.PostDown(Key.Right);
        _rig.World.Step();
        Keys.PostUp(Key.D);
        _rig.World.Step();
        Assert.Equal("forward", string.Join(",", _heard));

        Keys.PostUp(Key.Right);
        _rig.World.Step();
        Assert.Equal("forward,forward up", string.Join(",", _heard));
    }

    [Fact]
    public void Under_a_developers_menu_left_alt_and_d_open_it_without_walking_and_d_alone_still_walks()
    {
        _rig.World.World.Content.Files.AddFolder(ContentFiles.ShippedFolder);
        // The menu's template must be in place before BoutMenu.Instance is used on the next line.
        _rig.World.Write("drills/bout-menu.yaml", "components: [BoutMenu]");
        var menu = Assert.IsType<BoutMenu>(BoutMenu.Instance);
        try
        {
            // Alt is held while D goes down and up, so D belongs to the menu's shortcut and must
            // not reach the fencer as a walk.
            Keys.PostDown(Key.LeftAlt);
            _rig.World.Press(Key.D);
            Keys.PostUp(Key.LeftAlt);
            Assert.True(menu.IsEnabled);
            Assert.Empty(_heard);

            _rig.World.Press(Key.D);
            Assert.Equal("forward,forward up", string.Join(",", _heard));
        }
        finally
        {
            // The instance is static and would outlive this test, where it could take keys from
            // other tests even after a failed assertion.
            BoutMenu.FreeInstance();
        }
    }

    [Fact]
    public void A_sabre_bout_has_only_the_attack_button()
    {
        _rig.Mediator.BattleMode = CampaignEventType.CampaignEventTypeSabre;

        // J comes last to show that attacking still works after the three ignored keys.
        foreach (var key in (Key[])[Key.K, Key.L, Key.I, Key.J])
            _rig.World.Press(key);

        Assert.Equal([nameof(BattleActionSlot.SlotAttack)], _heard);
    }

    [Fact]
    public void A_walk_held_when_the_fight_stops_is_let_go_and_keys_then_do_nothing()
    {
        Keys.PostDown(Key.A);
        _rig.World.Step();

        // Key A is never released here. The "back up" has to come from the flow leaving the fight,
        // or the fencer would go on walking.
        _rig.EnterFlow(FsmState.RoundEnd);
        _rig.World.Step();
        _rig.World.Press(Key.J);

        Assert.Equal("back,back up", string.Join(",", _heard));
    }

    [Fact]
    public void Escape_and_p_pause_and_resume_and_a_paused_fight_takes_no_action()
    {
        _rig.World.Press(Key.Escape);
        Assert.True(_rig.Pause.IsPaused);
        Assert.Equal(0, _rig.World.World.Time.Scale);

        // Pressed during the pause and then checked after P resumes the fight, so the attack must
        // be dropped and not merely delayed.
        _rig.World.Press(Key.J);
        _rig.World.Press(Key.P);

        Assert.False(_rig.Pause.IsPaused);
        Assert.Empty(_heard);
    }

    [Fact]
    public void Leaving_the_window_pauses_the_fight_and_lets_go_of_the_keys()
    {
        Keys.PostDown(Key.D);
        _rig.World.Step();

        // No key release is posted, so the "forward up" is caused by the loss of focus alone.
        _rig.World.World.SetFocus(false);
        _rig.World.Step();

        Assert.True(_rig.Pause.IsPaused);
        Assert.Equal("forward,forward up", string.Join(",", _heard));
    }
}

/// <summary>A developers' menu of no entries, alive beside a bout.</summary>
public sealed class BoutMenu : VX.Core.Engine.DebugMenu<BoutMenu>
{
    /// <summary>
    /// The path has no extension, while the test writes the file as drills/bout-menu.yaml; the two
    /// must be kept in step.
    /// </summary>
    static BoutMenu() => GetTemplatePath = "drills/bout-menu";
}
