using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The base of every free fight: both fighters' touches are scored as they land, against an optional clock.</summary>
public abstract class RealtimeRound : RoundLogicBase
{
    [Dependency]
    private KorvoLib.UI.Gui _gui = null!;

    protected RealtimeRound(CampaignEventType battleMode)
        : base(battleMode)
    {
        ContainerHolder.Container.BuildUp(typeof(RealtimeRound), this);
        PlayerAttack = Player.Require<PlayerAttack>();
        OpponentAttack = Opponent.Require<PlayerAttack>();
        PlayerAttack.OnDealDamage += OnPlayerDealsDamage;
        OpponentAttack.OnDealDamage += OnOpponentDealsDamage;
        if (EventData.Time < 1)
            return;

        RoundTimer = new RoundTimer(EventData.Time);
        RoundTimer.OnTimerRunnedOut += OnTimeRunsOut;
    }

    public PlayerAttack PlayerAttack { get; }

    public PlayerAttack OpponentAttack { get; }

    protected KorvoLib.UI.Gui Gui => _gui;

    /// <summary>The bout's heads-up display, once it has been loaded.</summary>
    protected HUDScreen? Hud => _gui.Get<HUDScreen>();

    public override void PrepareForBattle()
    {
        base.PrepareForBattle();
        Player.PrepareForBattle();
        Opponent.PrepareForBattle();
    }

    /// <summary>The start screens open the round, and it is prepared when they close; without them it is prepared at once.</summary>
    public override void PrepareForNewRound()
    {
        PlayerAttack.IsInvulnerable = false;
        OpponentAttack.IsInvulnerable = false;
        if (!CommonUtils.HasStartBattleScreen(EventData.Type))
        {
            ResetSportsmans();
            ConfirmRoundPrepared();
            return;
        }

        if (RoundIdx <= 0)
        {
            var battleScreen = Gui.Show<StartBattleScreen>(KorvoLib.UI.GuiScreenType.InBattleScreen);
            battleScreen.Init(this);
            battleScreen.OnClose += OnRoundPrepareScreenClosed;
            ResetSportsmans();
            return;
        }

        var roundScreen = Gui.Show<StartRoundScreen>(KorvoLib.UI.GuiScreenType.InBattleScreen);
        roundScreen.Init(this);
        roundScreen.OnResetSportsmans += OnResetSportsmans;
        roundScreen.OnClose += OnRoundPrepareScreenClosed;
    }

    public override void AddPlayerHit(BattleAction? battleAction)
    {
        base.AddPlayerHit(battleAction);
        PlayerAttack.ConfirmHit();
    }

    public override void AddOpponentHit(BattleAction? battleAction)
    {
        base.AddOpponentHit(battleAction);
        OpponentAttack.ConfirmHit();
    }

    /// <summary>The unfinished round's hits give no point; the battle is decided by the points already won.</summary>
    public override void OnTimeRunsOut()
    {
        if (IsMaxHits)
            return;

        IsEndedByTimeout = true;
        Log.AddData(null, null, GetResultCode(), RoundIdx, 1, 1);
        FinishRound();
    }

    public override void HitsOnChange()
    {
        if (!IsMaxHits)
            return;

        UpdatePoints();
        FinishRound();
    }

    public override void StopGame() => RoundTimer?.StopTimer();

    /// <summary>No touch counts once the round is over.</summary>
    public override void FinishRound()
    {
        PlayerAttack.IsInvulnerable = true;
        OpponentAttack.IsInvulnerable = true;
        base.FinishRound();
    }

    public override void Dispose()
    {
        PlayerAttack.IsInvulnerable = false;
        OpponentAttack.IsInvulnerable = false;
        PlayerAttack.OnDealDamage -= OnPlayerDealsDamage;
        OpponentAttack.OnDealDamage -= OnOpponentDealsDamage;
        if (RoundTimer != null)
            RoundTimer.OnTimerRunnedOut -= OnTimeRunsOut;
        ForgetStartScreens();
        base.Dispose();
        RoundTimer = null;
    }

    /// <summary>The later-round start screen asks for the fighters to be put back on their marks.</summary>
    public virtual void OnResetSportsmans(StartRoundScreen screen)
    {
        screen.OnResetSportsmans -= OnResetSportsmans;
        ResetSportsmans();
    }

    public abstract void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox);

    public abstract void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox);

    private void OnRoundPrepareScreenClosed(BaseScreenModel screen)
    {
        screen.OnClose -= OnRoundPrepareScreenClosed;
        ConfirmRoundPrepared();
    }

    // A bout left while a start screen is up must not be prepared by it later.
    private void ForgetStartScreens()
    {
        if (Gui.Get<StartBattleScreen>() is { } battleScreen)
            battleScreen.OnClose -= OnRoundPrepareScreenClosed;
        if (Gui.Get<StartRoundScreen>() is not { } roundScreen)
            return;

        roundScreen.OnClose -= OnRoundPrepareScreenClosed;
        roundScreen.OnResetSportsmans -= OnResetSportsmans;
    }

    private void ResetSportsmans()
    {
        Player.PrepareForNewRound();
        Opponent.PrepareForNewRound();
    }
}
