using System.Globalization;
using KorvoLib.Localization;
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
    private const string ShareCaptionKey = "share_win_pvp_cap";
    private const string ShareDescriptionKey = "share_win_pvp_desc";
    private const string SharePictureKey = "share_win_pvp_img";

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private FacebookLogin? _facebookLogin;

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
        _context.Outcome = Outcome(result, command.PlayerPoints, command.OpponentPoints);
        _context.PlayerPoints = command.PlayerPoints;
        _context.OpponentPoints = command.OpponentPoints;
        _context.Player = _player?.ViewModel;
        _context.Opponent = _opponent?.ViewModel;
        _context.CanShare = FacebookWrapper.IsInitialized;
    }

    /// <summary>
    /// A duel that stops with the rounds level is drawn for the player, though the rules book it as not won (and it
    /// costs no rating).
    /// </summary>
    public static int Outcome(EloRatingGameResult result, int playerRounds, int opponentRounds) =>
        result switch
        {
            EloRatingGameResult.GameResultWin => RewardPVPContext.Won,
            EloRatingGameResult.GameResultDraw => RewardPVPContext.Level,
            _ when playerRounds == opponentRounds => RewardPVPContext.Level,
            _ => RewardPVPContext.Lost,
        };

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

    /// <summary>Tells the social service's friends of the duel, when the player has such a service.</summary>
    public void ShareOnFB()
    {
        if (_facebookLogin == null || !FacebookWrapper.IsInitialized)
            return;

        var round = Mediator?.RoundLogic;
        // The opponent's name is a value of the format, never a part of it.
        var description = string.Format(
            CultureInfo.CurrentCulture,
            Localized(ShareDescriptionKey),
            _opponent?.ViewModel.Name ?? "",
            round?.GetPlayerPoints() ?? _context.PlayerPoints,
            round?.GetOpponentPoints() ?? _context.OpponentPoints
        );
        _facebookLogin.Share(Localized(ShareCaptionKey), description, Localized(SharePictureKey));
    }

    protected override void OnCreate()
    {
        _context = new RewardPVPContext(this);
        Require<UIRootContext>().SetContext(_context);
        Enabled = false;
    }

    protected override void OnDestroy() => Unsubscribe();

    private string Localized(string key) => _localization?.Get(key) ?? key;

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
