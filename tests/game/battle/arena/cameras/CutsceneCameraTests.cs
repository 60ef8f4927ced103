/*
 * Checks cutscene cameras against the camera stack: a playing intro or outro must hold the top of
 * the stack, then hand the view back to the fight camera and raise OnEnd. The constructor
 * registers a fade in the container and pushes the fight camera, so both are in place before a
 * test spawns its cutscene. Cutscene spawns the rig and ties OnEnd to _ends, which the tests read
 * as the number of endings so far. Time moves only when a test runs or steps the world, so each
 * assertion speaks of a known moment in the clip or the fade.
 */
namespace Tavrel.Tests;

public sealed class CutsceneCameraTests : CameraRigTest
{
    private const float ClipSeconds = 2;

    private readonly Camera _fight;
    private readonly SpriteBasedFade _fade;
    private int _ends;

    public CutsceneCameraTests()
    {
        var fade = World
            .Spawn(
                "components: [FadeEffect: {fadeTexture: '@cover', startDelay: 0}]\nchildren: [{id: cover, rect: {}, components: [Image]}]"
            )
            .Require<FadeEffect>();
        // The cutscene's own YAML names no fade, so this must be registered before one is spawned;
        // _fade keeps the same instance for the assertions.
        ContainerHolder.Container.RegisterInstance(fade);
        _fade = fade;
        _fight = Spawn("components: [Camera]");
        Stack.Push(_fight);
    }

    [Fact]
    public void An_intro_takes_the_view_for_its_clip_and_gives_it_back_in_the_frame_the_clip_ends()
    {
        var intro = Intro();
        intro.Play();
        Assert.Same(intro.Camera, Stack.TopCamera);
        Assert.False(_fight.Enabled);

        // Stops two steps short of the 2 s clip's end, where the intro must still hold the view;
        // the two steps that follow carry it over the end.
        World.Run(ClipSeconds - 2 * Clock.StepSeconds);
        Assert.True(intro.IsActive);
        World.Step(2);

        Assert.False(intro.IsActive);
        Assert.Same(_fight, Stack.TopCamera);
        Assert.True(_fight.Enabled);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void A_paused_game_keeps_the_intro_on_screen()
    {
        var intro = Intro();
        intro.Play();
        World.World.Time.Scale = 0;
        // Runs 6 s, three times the clip's length, so an intro that ignored the time scale of 0
        // would have ended by now.
        World.Run(ClipSeconds * 3);

        Assert.True(intro.IsActive);
        Assert.Equal(0, _ends);
    }

    [Fact]
    public void A_named_clip_is_played_every_time()
    {
        var intro = Intro(debugId: "Second");
        // One round could give the right clip by luck. If either clip were equally likely, five
        // rounds would all give Second only once in 32 runs.
        for (var round = 0; round < 5; round++)
        {
            intro.Play();
            Assert.Equal("Second", intro.Require<ClipPlayer>().Current?.Name);
            intro.CloseCutscene();
        }
    }

    [Fact]
    public void A_skipped_intro_goes_to_black_cuts_to_the_fight_camera_and_clears()
    {
        var intro = Intro();
        intro.Play();
        World.Run(0.5f);

        intro.Skip();
        Assert.Equal(CutsceneCamera.State.Skipped, intro.CurrentState);
        Assert.False(intro.IsActive);
        // A quarter of a second in, the screen is only partly dark, so the cutscene must still be
        // on top: a cut now would be seen.
        World.Run(0.25f);
        Assert.InRange(_fade.FadeValue, 0.3f, 0.7f);
        Assert.Same(intro.Camera, Stack.TopCamera);
        // By 0.55 s the screen has been black, so the cut and the single ending are done and the
        // fade back has begun.
        World.Run(0.3f);

        Assert.Equal(1, _ends);
        Assert.Same(_fight, Stack.TopCamera);
        Assert.True(_fade.IsFadeOutActive);
        World.Run(0.6f);
        Assert.Equal(0, _fade.FadeValue);
        Assert.Equal(1, _ends);
    }

    [Theory]
    [InlineData("idle")]
    [InlineData("skip disabled")]
    [InlineData("skipped")]
    public void Only_a_playing_intro_can_be_skipped(string state)
    {
        var intro = Intro();
        if (state != "idle")
            intro.Play();
        if (state == "skip disabled")
            intro.DisableSkip();
        if (state == "skipped")
        {
            intro.Skip();
            // Leaves the first skip's fade under way, so fadingBefore is true in this case and the
            // proof lies in the count: one ending, not two.
            World.Run(0.1f);
        }
        var fadingBefore = _fade.InProgress;

        intro.Skip();
        var fadedBySkip = _fade.InProgress && !fadingBefore;
        // Long enough for a skip's fades to finish, yet short of the 2 s clip, so an intro whose
        // skip is disabled has not ended by itself and 0 endings means the skip was ignored.
        World.Run(1.2f);

        Assert.False(fadedBySkip);
        Assert.Equal(state == "skipped" ? 1 : 0, _ends);
        Assert.Empty(World.TakeFailures());
    }

    [Fact]
    public void A_skip_during_the_fade_back_from_black_darkens_at_once_from_clear()
    {
        var intro = Intro();
        _fade.FadeInstantly();
        _fade.FadeOut(1);
        // Half of the one-second fade out has run, so the cover is still partly dark when the skip
        // comes. A value below 0.1 one step later shows that the new fade began from clear and did
        // not carry on from there.
        World.Run(0.5f);
        intro.Play();

        intro.Skip();
        World.Step();

        Assert.True(_fade.IsFadeInActive);
        Assert.True(_fade.FadeValue < 0.1f);
        Assert.Empty(World.TakeFailures());
    }

    [Fact]
    public void The_clips_fades_do_nothing_once_the_intro_is_skipped()
    {
        var intro = Intro();
        intro.Play();
        intro.Skip();
        // Lets the skip's own fades finish first, so that the values read below can only come from
        // the FadeIn call.
        World.Run(1.2f);

        intro.FadeIn();

        Assert.False(_fade.InProgress);
        Assert.Equal(0, _fade.FadeValue);
    }

    [Fact]
    public void A_cutscene_with_no_clip_says_so_and_ends_at_once_so_that_the_bout_goes_on()
    {
        var intro = Cutscene<IntroCamera>("IntroCamera: {autoExitEnabled: true}");

        // No step follows this call, so the report, the ending and the return to the fight camera
        // must all happen inside Play.
        intro.Play();

        Assert.Contains("no cutscene clip", Assert.Single(World.TakeFailures()).Message);
        Assert.Equal(1, _ends);
        Assert.Same(_fight, Stack.TopCamera);
    }

    [Fact]
    public void An_outro_stays_on_screen_until_it_is_stopped()
    {
        var outro = Cutscene<OutroCamera>($"OutroCamera: {{animClips: {s_clips}}}");
        outro.Play();
        // Four clip lengths pass without an ending, unlike the intro, which leaves when its clip
        // is over.
        World.Run(ClipSeconds * 4);
        Assert.True(outro.IsActive);

        outro.Stop();

        Assert.Same(_fight, Stack.TopCamera);
        Assert.Equal(1, _ends);
    }

    // Two clips of the cutscene's length, told apart by their names.
    private static readonly string s_clips =
        $"[{{name: First, length: {ClipSeconds}, tracks: {{.position: [[0, [0, 2, 0]], [1, [1, 2, 0]]]}}}}, "
        + $"{{name: Second, length: {ClipSeconds}, tracks: {{.position: [[0, [0, 3, 0]], [1, [1, 3, 0]]]}}}}]";

    private IntroCamera Intro(string debugId = "") =>
        Cutscene<IntroCamera>($"IntroCamera: {{animClips: {s_clips}, autoExitEnabled: true, debugId: '{debugId}'}}");

    private T Cutscene<T>(string component)
        where T : CutsceneCamera
    {
        // With playsOnEnable false the clip waits for Play, so each test chooses the moment the
        // cutscene starts.
        var cutscene = World
            .Spawn($"components: [Camera, CameraStackNode, ClipPlayer: {{playsOnEnable: false}}, {component}]")
            .Require<T>();
        // Gives the new components a frame before the test uses them. OnEnd is hooked afterwards,
        // so _ends counts only what the test itself brings about.
        World.Step();
        cutscene.OnEnd += () => _ends++;
        return cutscene;
    }
}
