/*
 * Turns a tapping exercise into a bout result. StartRound shows the training screen, whose start
 * event runs the clock and whose failure event gives the opponent a hit; running out of time gives
 * the player the win instead. Both outcomes pass through HitsOnChange, which finishes the round at
 * MaxHits. The constructor switches off the opponent's AI and watches for model changes that hide
 * its body, and Dispose puts these back.
 */
using S;

namespace Tavrel;

/// <summary>The drill: the player taps markers against the clock while the hidden opponent waits; failing hands it the bout.</summary>
public sealed class SlideTapRound : RoundLogicBase
{
    private readonly AIMode _opponentMode;
    private TrainingProcessScreen? _screen;

    public SlideTapRound(CampaignEventType battleMode)
        : base(battleMode)
    {
        // Saved before the AI is switched off, so that Dispose can restore the mode the opponent
        // came with.
        _opponentMode = Opponent.BrainMode;
        Opponent.BrainMode = AIMode.Off;
        Player.BodyConstructor?.SubscribeOnModelChanged(OnPlayerModelChanged);
        Opponent.BodyConstructor?.SubscribeOnModelChanged(OnOpponentModelChanged);
        RoundTimer = new RoundTimer(RoundTime);
        RoundTimer.OnTimerRunnedOut += OnTimeRunsOut;
    }

    public override float FocusMultiplier => 0;

    public override bool IsJudgeVOEnabled() => false;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSlideTap();

    public override void PrepareForBattle()
    {
        base.PrepareForBattle();
        Player.PrepareForBattle();
        Opponent.PrepareForBattle();
        Opponent.ResetPosition();
    }

    public override void PrepareForNewRound()
    {
        // The drill is the player's alone, and the fight camera follows only them.
        ContainerHolder
            .Container.Resolve<FightingCameraSelector>()
            ?.UsedCamera?.Get<DynamicCamera>()
            ?.SetFollowTarget(Player.Transform);
        // Only the player is prepared; the opponent is just put back in position. No start screen
        // is shown, so the round is confirmed at once.
        Player.PrepareForNewRound();
        Opponent.ResetPosition();
        ConfirmRoundPrepared();
    }

    /// <summary>The clock waits for the drill to begin.</summary>
    public override void StartRound()
    {
        // The base method is not called because it would run the clock immediately; OnGameStarted
        // does that later.
        RoundTimer?.StopTimer();
        var gui = ContainerHolder.Container.Require<KorvoLib.UI.Gui>();
        _screen = gui.Show<TrainingProcessScreen>(KorvoLib.UI.GuiScreenType.InBattleScreen);
        _screen.Init(this);
        _screen.OnGameFailed += OnGameFailed;
        _screen.OnGameStarted += OnGameStarted;
    }

    /// <summary>The drill has begun: the clock runs.</summary>
    public void OnGameStarted() => RoundTimer?.RunTimer();

    /// <summary>The player has made too many mistakes: the opponent takes the bout.</summary>
    public void OnGameFailed()
    {
        AddOpponentHit(null);
        UpdatePoints();
    }

    /// <summary>The leader takes all the points of the bout.</summary>
    public override void UpdatePoints()
    {
        // Points are set rather than added, so a repeated call with the same hits changes nothing.
        // Equal hits favour the opponent, unlike the base rule, which gives nobody a point.
        if (Player.Hits > Opponent.Hits)
            Player.Points = MaxPoints;
        else
            Opponent.Points = MaxPoints;
    }

    public override void HitsOnChange()
    {
        if (!IsMaxHits)
            return;

        UpdatePoints();
        base.FinishRound();
    }

    /// <summary>The player lasted the time out and wins the drill.</summary>
    public override void OnTimeRunsOut()
    {
        _screen?.FinishGame();
        // Forces the player into the lead whatever was counted before. With MaxHits at 1, the hits
        // are set to 1 and AddPlayerHit makes them 2, so IsMaxHits holds and HitsOnChange finishes
        // the round.
        Player.Hits = MaxHits;
        Opponent.Hits = 0;
        // There is no action behind this hit, and null keeps it out of HitActions and the hit
        // contracts.
        AddPlayerHit(null);
        UpdatePoints();
    }

    public override void StopRound()
    {
        RoundTimer?.StopTimer();
        CloseScreen();
    }

    public override void StopGame() => RoundTimer?.StopTimer();

    public override void Dispose()
    {
        if (RoundTimer != null)
            RoundTimer.OnTimerRunnedOut -= OnTimeRunsOut;
        base.Dispose();
        Opponent.BrainMode = _opponentMode;
        // Unsubscribing comes before the body is enabled again, so a later model change cannot
        // hide the opponent once more.
        Player.BodyConstructor?.UnsubscribeOnModelChanged(OnPlayerModelChanged);
        Opponent.BodyConstructor?.UnsubscribeOnModelChanged(OnOpponentModelChanged);
        SetIgnoresOpponent(Player, false);
        SetIgnoresOpponent(Opponent, false);
        Opponent.BodyConstructor?.SetEnabled(true);
        CloseScreen();
    }

    private void CloseScreen()
    {
        // StopRound and Dispose may both get here; the field is cleared at the end, so the second
        // call does nothing.
        if (_screen == null)
            return;

        // The handlers are removed before closing, so nothing the screen raises while it closes
        // can score a hit or start the clock.
        _screen.OnGameFailed -= OnGameFailed;
        _screen.OnGameStarted -= OnGameStarted;
        if (_screen.Owner.IsActive)
            _screen.Close();
        _screen = null;
    }

    private static void SetIgnoresOpponent(Sportsman fighter, bool ignores)
    {
        // Without a body or an aligner there is nothing to set, and the call is skipped silently.
        if (fighter.BodyConstructor?.AnimatorAligner is { } aligner)
            aligner.IgnoreOpponent = ignores;
    }

    private void OnPlayerModelChanged() => SetIgnoresOpponent(Player, true);

    private void OnOpponentModelChanged()
    {
        SetIgnoresOpponent(Opponent, true);
        Opponent.BodyConstructor?.SetEnabled(false);
    }
}
