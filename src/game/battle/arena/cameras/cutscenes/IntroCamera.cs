using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The bout's opening flight over the arena; the fighters take their places during it, and a skip cuts to black.</summary>
public sealed class IntroCamera : CutsceneCamera
{
    public const string Tag = "IntroCamera";

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    [Dependency]
    private Config? _config;

    /// <summary>Called by the clips' markers: the player takes the pre-bout pose.</summary>
    public void PreparePlayer()
    {
        if (IsActive)
            _player?.PlayPrepareIdle();
    }

    /// <summary>Called by the clips' markers: the opponent takes the pre-bout pose.</summary>
    public void PrepareOpponent()
    {
        if (IsActive)
            _opponent?.PlayPrepareIdle();
    }

    /// <summary>Goes to black, cuts to the fight camera there, and clears again; only a playing intro may be skipped.</summary>
    public override void Skip()
    {
        if (CurrentState != State.Active)
            return;

        base.Skip();
        if (FadeEffect is not { } fade)
        {
            CloseCutscene();
            return;
        }

        if (fade.IsFadeOutActive)
            fade.Reset();
        fade.OnFadeComplete += OnSkipFadeComplete;
        fade.FadeIn(FadeSeconds);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        ContainerHolder.Container.BuildUp(this);
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        if (_config is { IsDebugUI: true } && World.Input.IsHeld(Key.LeftShift) && World.Input.WasPressed(Key.Space))
            DebugTouch();
    }

    private void OnSkipFadeComplete()
    {
        var fade = FadeEffect!;
        fade.OnFadeComplete -= OnSkipFadeComplete;
        fade.FadeOut(FadeSeconds);
        CloseCutscene();
    }

    /// <summary>A developer's key: both fighters snap into their pre-bout poses at once.</summary>
    private void DebugTouch()
    {
        Snap(_player, "Prepare3_Left");
        Snap(_opponent, "Prepare3_Right");
    }

    private static void Snap(Sportsman? fighter, string pose)
    {
        if (fighter?.Owner.GetBelow<Animator>() is not { } animator)
            return;

        animator.Play("Idle");
        animator.Play(pose);
    }
}
