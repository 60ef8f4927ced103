using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using UiData;

namespace Tavrel;

/// <summary>
/// The end of a campaign, ladder or lesson bout: shows the outcome, the points and how both fenced, keeps the run's
/// count of defeats and hands the result to the shared logic once, when it is opened.
/// </summary>
public sealed class BattleResultScreen : InitableBehaviour, IInitableScreen
{
    public const string ResultSound = "Postmatch_1";
    public const string DrawText = "result_draw";
    public const string VictoryText = "result_victory";
    public const string DefeatText = "result_defeat";
    public const string RewardWaitsText = "result_reward_waits";
    public const string CoachTipText = "result_coach_tip";

    [Dependency]
    private Gui? _gui;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    // The screen is loaded at start-up, before the bout's hub and the menus' services: it finds them when it needs
    // them, and never has the container make one early.
    private GameBBMediator? Mediator => World.Scenes.Find<GameBBMediator>();

    // Run data that a screen made outside a full start-up may lack; asked for when needed.
    private static GameSessionData? SessionData => ContainerHolder.Container.Resolve<GameSessionData>();

    private BattleResultContext _context = null!;

    public BattleResultContext Context => _context;

    /// <summary>Fills the screen from the bout that has just ended and sends its result.</summary>
    public void Init()
    {
        // The fencers and the bout's hub may be new since the screen was made.
        ContainerHolder.Container.BuildUp(this);
        Enabled = true;
        _context.PlayerPoints = 0;
        _context.OpponentPoints = 0;
        World.Get<Audio>().Play(ResultSound);

        var mediator = Mediator ?? throw new InvalidOperationException("A result is shown with no bout to end.");
        var result = mediator.RoundLogic?.GetResultCode() ?? EloRatingGameResult.GameResultNone;
        ShowResult(result);
        var level = mediator.CurrentLevel?.Def;
        _context.EventTitle = TitleOf(level);
        // The drill's opponent waits off the piste: the score is the player's against the drill itself.
        _context.IsDrill = mediator.BattleMode == CampaignEventType.CampaignEventTypeSlideTap;
        _context.RightName = _context.IsDrill && level != null ? Text(level.EventName) : _opponent?.ViewModel?.Name;
        _context.PlayerPoints = _player?.Points ?? 0;
        _context.OpponentPoints = _opponent?.Points ?? 0;
        _context.Player = _player?.ViewModel;
        _context.Opponent = _opponent?.ViewModel;
        (_context.PlayerAttacks, _context.OpponentAttacks) = (Attacks(_player), Attacks(_opponent));
        (_context.PlayerParries, _context.OpponentParries) = (Parries(_player), Parries(_opponent));
        _context.Next = result == EloRatingGameResult.GameResultWin ? RewardWaitsText : CoachTipText;
        mediator.SendEndFightCommand(
            new CommandPvpProcessResults
            {
                Result = result,
                CurrentLevel = mediator.CurrentLevelId,
                PlayerHits = _player?.TotalBattleHits ?? 0,
                OpponentHits = _opponent?.TotalBattleHits ?? 0,
                PlayerPoints = _context.PlayerPoints,
                OpponentPoints = _context.OpponentPoints,
                Blocks = _player?.Blocks ?? 0,
                DefendActionUsed = QuestEventsProcessor.DefendActionUsedInBout,
            }
        );
    }

    // Both figures count the moves that a fencer began, by the button that began them, as the bout's statistics do:
    // the attack, feint and critical buttons are attacks, the parry button's moves are parries, landed or not. A
    // riposte that the game starts on its own after a parry is neither.
    private static int Attacks(Sportsman? fencer) =>
        MovesFrom(fencer, BattleActionSlot.SlotAttack, BattleActionSlot.SlotFeint, BattleActionSlot.SlotAttackCritical);

    private static int Parries(Sportsman? fencer) => MovesFrom(fencer, BattleActionSlot.SlotParry);

    private static int MovesFrom(Sportsman? fencer, params ReadOnlySpan<BattleActionSlot> slots)
    {
        var count = 0;
        foreach (var action in fencer?.SportsmanAttack?.UsedBattleActions ?? [])
        {
            if (action.Def is { } def && slots.Contains(def.Slot))
                count++;
        }

        return count;
    }

    private static string TitleOf(CampaignLevelDef? level)
    {
        if (level == null)
            return "";
        return $"{Text(level.Name)} \u00b7 {Text(level.EventName)}";
    }

    private static string Text(string key) => ContainerHolder.Container.Resolve<LocalizationData>()?.Get(key) ?? key;

    /// <summary>Sets the caption and the outcome, and counts the defeats in a row.</summary>
    public void ShowResult(EloRatingGameResult result)
    {
        switch (result)
        {
            case EloRatingGameResult.GameResultDraw:
                _context.IsWin = false;
                _context.ResultText = DrawText;
                break;
            case EloRatingGameResult.GameResultWin:
                _context.IsWin = true;
                _context.ResultText = VictoryText;
                if (SessionData is { } won)
                {
                    won.DefeatCounter = 0;
                    won.DefeatMessageAlreadyShowed = false;
                }
                break;
            case EloRatingGameResult.GameResultLoose:
                _context.IsWin = false;
                _context.ResultText = DefeatText;
                if (SessionData is { } lost)
                    lost.DefeatCounter++;
                break;
        }
    }

    public void OnScreenEvent(ScreenEvent evt) => ResultScreenEvents.ShowNoticesOnLeaving(evt);

    /// <summary>Leaves the bout for the menus.</summary>
    public void ToMainMenu()
    {
        HideAndClear();
        Mediator?.FinishBattle();
    }

    /// <summary>
    /// After a win the card reward follows: hiding this screen shows the waiting notices, and the reward's closing
    /// leaves the bout. When no reward was waiting, the bout is left here, so that the player is never stranded.
    /// </summary>
    public void ToRewardScreen()
    {
        HideAndClear();
        if (ContainerHolder.Container.Resolve<TavrelNotificationManager>() is not { IsShowingNotifications: true })
            Mediator?.FinishBattle();
    }

    /// <summary>Fences the same bout again; its result has already been sent.</summary>
    public void Restart()
    {
        if (Mediator?.RestartLevel() == true)
            HideAndClear();
    }

    protected override void OnCreate()
    {
        _context = new BattleResultContext(this);
        Require<UIRootContext>().SetContext(_context);
        Enabled = false;
    }

    private void HideAndClear()
    {
        _gui?.Hide(Owner);
        _context.PlayerPoints = 0;
        _context.OpponentPoints = 0;
    }
}
