/*
 * Plays bouts in a loaded arena and checks which camera has the view in each phase: intro, fight,
 * end of round, outro and drill. Begin goes only as far as a playing intro, for the tests that
 * need that phase; the others use StartLevel and work with the fight camera. The intro camera and
 * the camera selector are looked up by tag when needed, and the expected camera is compared with
 * the top of the shared camera stack.
 */
namespace Tavrel.Tests;

/// <summary>The cameras as a whole bout meets them, in a real arena.</summary>
public sealed class BoutCamerasTests : BoutTest
{
    [Fact]
    public void A_bout_waits_for_its_intro_and_is_then_watched_through_the_fight_camera()
    {
        Begin("test1");
        var intro = Intro();
        Assert.Same(intro.Camera, Stack.TopCamera);
        Assert.Equal(GameBBMediatorFSM.FsmState.PrepareForBattle, FlowState);

        WaitFor(GameBBMediatorFSM.FsmState.Fight);

        var fight = Selector().UsedCamera;
        Assert.NotNull(fight);
        Assert.Same(fight, Stack.TopCamera);
        // Being on top is not enough: the fight camera must also be the one enabled camera in the
        // whole scene.
        Assert.Equal([fight], World.World.Scenes.FindAll<Camera>().FindAll(camera => camera.Enabled));
    }

    [Fact]
    public void The_outro_circles_the_fencers_after_a_lost_bout_until_the_arena_is_left()
    {
        // The loop below loses the bout by giving the opponent Round.MaxPoints touches.
        StartLevel("test1");
        // A won bout ends on the winner's shot instead.
        for (var round = 0; round < Round.MaxPoints; round++)
            OpponentTouches();

        var outro = Selector().OutroCamera!;
        Assert.True(outro.IsActive);
        Assert.Same(outro.Camera, Stack.TopCamera);

        // No step follows, so the outro has to stop within this call.
        Mediator.CleanUpBattle();

        Assert.False(outro.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_a_round_is_photographed_for_the_big_screen_only_while_the_fight_camera_is_on(
        bool fightCameraOn
    )
    {
        StartLevel("test1");
        // Fetched while the fight camera is in use, before another camera may be pushed over it.
        var photographer = Selector().UsedCamera!.Require<FinishRoundCamera>();
        var bigScreen = Selector().Owner.Parent!.FindChild("RoundScreen")!;
        // Pushing the intro camera takes the view from the fight camera without removing it from
        // the stack.
        if (!fightCameraOn)
            Stack.Push(World.World.Scenes.FindByTag(IntroCamera.Tag)!.Require<Camera>());

        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        // The screen is checked 0.1 s before the photo is due and, after another 0.2 s, 0.1 s past
        // it.
        World.Run(FinishRoundCamera.PhotoDelay - 0.1f);
        Assert.False(bigScreen.IsActive);
        World.Run(0.2f);

        Assert.Equal(fightCameraOn, bigScreen.IsActive);
        // The photo is taken in both cases; only its showing on the big screen depends on the
        // fight camera.
        Assert.NotNull(photographer.Photo);
    }

    [Fact]
    public void In_a_drill_the_fight_camera_follows_the_player_alone()
    {
        StartLevel("test5c");
        var player = Mediator.Player.Transform.Position.X;
        // Gives the camera three seconds to settle. The player's position was read before them, so
        // the check also relies on the player standing still.
        World.Run(3);

        var camera = Selector().UsedCamera!.Transform.Position.X;
        Assert.True(Math.Abs(camera - player) < 0.05f, $"the camera is at {camera:0.00}, the player at {player:0.00}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_can_snap_the_fencers_into_their_salutes_during_the_intro(bool developer)
    {
        // Set before the bout begins, so that it already holds throughout the intro.
        Service<Tavrel.SharedLogic.Config>().IsDebugUI = developer;
        Begin("test1");

        Assert.Equal("Prepare", Mediator.Player.Owner.GetBelow<Animator>()!.CurrentState().Name);
        // Shift is put down and not released, so that Space is pressed while it is held.
        World.World.Input.PostDown(Key.LeftShift);
        World.Press(Key.Space);

        // The salute's first moment starts the fencer's own idle again; either way it has left its pre-bout pose.
        var state = Mediator.Player.Owner.GetBelow<Animator>()!.CurrentState().Name;
        Assert.Equal(developer, state != "Prepare");
    }

    private static CameraStack Stack => Service<CameraStack>();

    private IntroCamera Intro() => World.World.Scenes.FindByTag(IntroCamera.Tag)!.Require<IntroCamera>();

    /// <summary>
    /// Works only once the arena's selector is in the scene; before that the tag finds nothing and
    /// the call fails.
    /// </summary>
    private FightingCameraSelector Selector() =>
        World.World.Scenes.FindByTag(FightingCameraSelector.Tag)!.Require<FightingCameraSelector>();

    /// <summary>Starts the level's bout and waits for its intro to play.</summary>
    private void Begin(string levelId)
    {
        // The level, the mode and the opponent's behaviour are all set before StartBattle, the
        // last two from the level's own row.
        Mediator.CurrentLevelId = levelId;
        var level = Service<Tavrel.SharedLogic.Definitions>().LevelDefsById[levelId];
        Mediator.SetBattleMode(level.EventType);
        Mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        Mediator.StartBattle();
        for (
            var step = 0;
            step < 300 && World.World.Scenes.FindByTag(IntroCamera.Tag)?.Get<IntroCamera>() is not { IsActive: true };
            step++
        )
            World.Step();
        // The loop gives up after 300 steps, so an intro that never comes ends in a failure here
        // and not in a hang. One that did start must still be playing after 30 more steps.
        World.Step(30);
        Assert.True(Intro().IsActive);
    }
}
