using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The end of a duel: shows the outcome, the rounds won and how far the league rating moved, and hands the result,
/// with how the two fencers' powers compare, to the shared logic once, when it is opened.
/// </summary>
public sealed class RewardPVPScreen : Behaviour, IInitableScreen
{
    [Dependency]
    private Gui? _gui;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    // The screen is loaded at start-up, before the bout's hub and the menus' services: it finds them when it needs
    // them, and never has the container make one early.
    private GameBBMediator? Mediator => World.Scenes.Find<GameBBMediator>();

    // Run data that a screen made outside a full start-up may lack; asked for when needed.
    private static GameSessionData? SessionData => ContainerHolder.Container.Resolve<GameSessionData>();

    private RewardPVPContext _context = null!;
    private LeaguesModule? _leagues;

    public RewardPVPContext Context => _context;

    /// <summary>Fills the screen from the duel that has just ended and sends its result.</summary>
    public void Init()
    {
        ContainerHolder.Container.BuildUp(this);
        _gui?.Get<GamePauseScreen>()?.Resume();
        Enabled = true;

        var mediator = Mediator ?? throw new InvalidOperationException("A result is shown with no duel to end.");
        _leagues = _sharedLogic?.Context.LeaguesModule;
        if (_leagues != null)
            _leagues.EventRatingChanged += OnRatingChanged;

        var result = mediator.RoundLogic?.GetResultCode() ?? EloRatingGameResult.GameResultNone;
        var playerPower = _player?.CardSetEffectsContainer.Power ?? 0;
        var opponentPower = _opponent?.CardSetEffectsContainer.Power ?? 0;
        var command = new CommandPvpProcessResults
        {
            Result = result,
            CurrentLevel = mediator.CurrentLevelId,
            PlayerHits = _player?.TotalBattleHits ?? 0,
            OpponentHits = _opponent?.TotalBattleHits ?? 0,
            PlayerPoints = _player?.DuelRounds ?? 0,
            OpponentPoints = _opponent?.DuelRounds ?? 0,
            Blocks = _player?.Blocks ?? 0,
            DefendActionUsed = QuestEventsProcessor.DefendActionUsedInBout,
            PowerEquals = ComparePowers(SessionData?.IsFacebookOpponent == true, playerPower, opponentPower),
            PlayerPower = (int)playerPower,
            OpponentPower = (int)opponentPower,
        };
        mediator.SendEndFightCommand(command);
        _context.IsWin = result == EloRatingGameResult.GameResultWin;
        _context.PlayerPoints = command.PlayerPoints;
        _context.OpponentPoints = command.OpponentPoints;
    }

    /// <summary>A friend from the social network is a class of their own; otherwise the powers decide.</summary>
    public static PowerEquals ComparePowers(bool isFriend, float player, float opponent) =>
        isFriend ? PowerEquals.Facebook : PvpUtils.GetPowerEquals(player, opponent);

    public void OnScreenEvent(ScreenEvent evt) => ResultScreenEvents.ShowNoticesOnLeaving(evt);

    /// <summary>Leaves the duel: hiding shows the waiting notices, and a card reward among them leaves it when it closes.</summary>
    public void Continue()
    {
        _gui?.Hide(Owner);
        if (ContainerHolder.Container.Resolve<TavrelNotificationManager>() is not { IsShowingNotifications: true })
            Mediator?.FinishBattle();
    }

    /// <summary>Fences the same duel again; its result has already been sent.</summary>
    public void Restart()
    {
        if (Mediator?.RestartLevel() != true)
            return;

        _gui?.Hide(Owner);
        _gui?.Hide<PlayerStatsScreen>();
    }

    protected override void OnCreate()
    {
        _context = new RewardPVPContext(this);
        Require<UIRootContext>().SetContext(_context);
        Enabled = false;
    }

    protected override void OnDestroy() => Unsubscribe();

    private void OnRatingChanged()
    {
        Unsubscribe();
        if (_sharedLogic?.Context.LeaguesModule.LastRatingChangeData is var (before, after))
            _context.Rating = Math.Abs(after - before);
    }

    private void Unsubscribe()
    {
        if (_leagues != null)
            _leagues.EventRatingChanged -= OnRatingChanged;
        _leagues = null;
    }
}
