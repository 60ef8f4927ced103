/*
 * Runs the result screen of a tower bout, from showing the score to leaving or fencing again. Init
 * works out a result locally and shows it, but sends nothing; the end-of-fight command goes out
 * only in Continue, which then picks the way out by the outcome. Again issues a retry command
 * instead, and the bout restarts only when the tower module raises TowerAgainRoundPayed. Init must
 * run before the other actions, since it fills the dependencies and subscribes to the tower and
 * money modules; those subscriptions last until the screen is destroyed.
 */
using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The end of a tower bout: the outcome, the points and the floor reached; after a win the climb goes on, after a
/// defeat or a draw the run ends, or the same floor is fenced again for a video or for hard money.
/// </summary>
public sealed class MkTowerRewardScreen : Behaviour, IInitableScreen
{
    /// <summary>
    /// The floor count, also used to spot the top floor in ShowResult.
    /// </summary>
    public const int MaxLevel = 12;
    public const string VictoryText = "result_victory_reward_screen";
    public const string DefeatText = "result_defeat";
    public const string DrawText = "result_draw";
    public const string RestartText = "result_restart";
    /// <summary>
    /// Serves both as the value of a price row's Next that asks for a video and as the button's
    /// image name, so changing it affects both.
    /// </summary>
    public const string AdvertisementPrice = "Advertisement";
    /// <summary>
    /// Only an image name: a row whose Next is anything but AdvertisementPrice is paid in hard
    /// money.
    /// </summary>
    public const string HardPrice = "Hard";

    private const string ShareCaptionKey = "share_win_pve_cap";
    private const string ShareDescriptionKey = "share_win_pve_desc";
    private const string SharePictureKey = "share_win_pve_img";

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    [Dependency]
    private CommandProcessor? _commands;

    [Dependency]
    private ITavrelStats? _stats;

    [Dependency]
    private AdsManager? _ads;

    [Dependency]
    private FacebookLogin? _facebookLogin;

    private MkTowerRewardContext _viewModel = null!;
    /// <summary>
    /// The outcome last shown by ShowResult; Continue reads it to choose the exit, and anything but
    /// a win ends the run.
    /// </summary>
    private EloRatingGameResult _result = EloRatingGameResult.GameResultNone;
    /// <summary>
    /// Non-null means that the handlers are attached; Subscribe and Unsubscribe rely on this.
    /// </summary>
    private MkTowerModule? _tower;
    private MoneyModule? _money;

    public MkTowerRewardContext ViewModel => _viewModel;

    // The screen is loaded at start-up, before the bout's hub: it finds the hub when it needs it.
    private GameBBMediator? Mediator => World.Scenes.Find<GameBBMediator>();

    private static GameSessionData? SessionData => ContainerHolder.Container.Resolve<GameSessionData>();

    /// <summary>Fills the screen from the tower bout that has just ended.</summary>
    public void Init()
    {
        // Must come before Subscribe, which reads the shared logic that this fills in.
        ContainerHolder.Container.BuildUp(this);
        Enabled = true;
        Subscribe();
        var mediator = Mediator ?? throw new InvalidOperationException("A result is shown with no tower bout.");
        var code = mediator.RoundLogic?.GetResultCode() ?? EloRatingGameResult.GameResultNone;
        ShowResult(MkTowerUtils.CalculateTotalPoints(new TowerResult(), code, _sharedLogic!));
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt == ScreenEvent.Show)
            _stats?.LogTowerReclame("Show");
        ResultScreenEvents.ShowNoticesOnLeaving(evt);
    }

    /// <summary>Sends the result and leaves: up the tower after a win, out of the run otherwise.</summary>
    public void Continue()
    {
        var mediator = Mediator;
        // Listens only while the command is sent. If the module raises PointsCalculated in that
        // time, ShowResult refreshes the view and _result before the exit is chosen below.
        if (_tower != null)
            _tower.PointsCalculated += ShowResult;
        mediator?.SendEndFightCommand(
            new CommandPvpProcessResults
            {
                Result = mediator.RoundLogic?.GetResultCode() ?? EloRatingGameResult.GameResultNone,
                CurrentLevel = mediator.CurrentLevelId,
                PlayerHits = _player?.TotalBattleHits ?? 0,
                OpponentHits = _opponent?.TotalBattleHits ?? 0,
                PlayerPoints = _player?.Points ?? 0,
                OpponentPoints = _opponent?.Points ?? 0,
                Blocks = _player?.Blocks ?? 0,
                // Unlike the campaign's and the duel's, the tower's result does not say whether a parry was used.
            }
        );
        if (_tower != null)
            _tower.PointsCalculated -= ShowResult;
        // Hiding comes before the check below because leaving the screen is what shows the waiting
        // notices. After a win, the bout is finished here only when none is showing.
        _gui?.Hide(Owner);
        if (_result != EloRatingGameResult.GameResultWin)
            mediator?.CleanUpAndExitFromBattle();
        else if (ContainerHolder.Container.Resolve<TavrelNotificationManager>() is not { IsShowingNotifications: true })
            mediator?.FinishBattle();
    }

    /// <summary>The same floor again, for a video or for hard money by the price of this try.</summary>
    public void Again()
    {
        // With no price row for the current step there is no retry to offer, so nothing happens.
        if (RetryPrice() is not { } row || _sharedLogic is not { } core)
            return;

        if (row.Next == AdvertisementPrice)
        {
            _stats?.LogTowerReclame("Play");
            // The retry command sits inside the callback, so starting the video does not grant a
            // retry by itself.
            _ads?.ShowAd(
                () =>
                {
                    _stats?.LogTowerReclame("Received");
                    _stats?.LogEventReclame("ReFight");
                    _commands?.ExecuteCommand(new CommandAgainTowerRoundUse());
                },
                AdsManager.DefaultPlacementId
            );
            return;
        }

        // A balance equal to the price is enough: at a price of 50, 50 goes on and 49 stops here
        // without a message.
        if (core.Context.MoneyModule.Real < row.Price)
            return;

        _stats?.LogTowerReclame("Hard");
        // Neither the restart nor the hiding happens here; OnRetryPaid does both once the module
        // reports the payment.
        _commands?.ExecuteCommand(new CommandAgainTowerRoundUse());
    }

    /// <summary>Tells the social service's friends of the bout, when the player has such a service.</summary>
    public void ShareOnFB()
    {
        if (_facebookLogin == null || !FacebookWrapper.IsInitialized)
            return;

        // The opponent's name is a value of the format, never a part of it.
        var description = string.Format(
            System.Globalization.CultureInfo.CurrentCulture,
            Localized(ShareDescriptionKey),
            _opponent?.ViewModel.Name ?? "",
            _viewModel.PlayerPoints,
            _viewModel.OpponentPoints
        );
        _facebookLogin.Share(Localized(ShareCaptionKey), description, Localized(SharePictureKey));
    }

    /// <summary>
    /// The context exists from creation on, but the screen stays disabled until Init.
    /// </summary>
    protected override void OnCreate()
    {
        _viewModel = new MkTowerRewardContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        Enabled = false;
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// A missing text falls back to its key, so string.Format and Share get a non-null string.
    /// </summary>
    private string Localized(string key) => _localization?.Get(key) ?? key;

    /// <summary>
    /// Called by Init with the locally worked out result, and by PointsCalculated during Continue,
    /// so it has to cope with running more than once for a bout.
    /// </summary>
    private void ShowResult(TowerResult result)
    {
        _viewModel.CanShare = FacebookWrapper.IsInitialized;
        var tower = _sharedLogic!.Context.MkTowerModule;
        _viewModel.Player = _player?.ViewModel;
        _viewModel.Opponent = _opponent?.ViewModel;
        _viewModel.PlayerPoints = _player?.Points ?? 0;
        _viewModel.OpponentPoints = _opponent?.Points ?? 0;
        _viewModel.WinPoints = result.WinPoints;
        _viewModel.TotalPoints = result.TotalPoints;
        _viewModel.MaxLevel = MaxLevel;
        // TotalWins counts floors already won: with MaxLevel 12, 11 wins means the twelfth floor,
        // while 10 gives false.
        _viewModel.IsLastlevel = tower.TotalWins == MaxLevel - 1;
        // Stored before the branch; a draw or a missing result goes to ShowLoss along with a
        // defeat.
        _result = result.Result;
        if (_result == EloRatingGameResult.GameResultWin)
            ShowWin(result, tower);
        else
            ShowLoss(result, tower);
    }

    private void ShowWin(TowerResult result, MkTowerModule tower)
    {
        _viewModel.IsWin = true;
        // Skipped when there is no session data.
        SessionData?.TowerFightVictory = true;
        _viewModel.BattleResult = _localization?.Get(VictoryText);
        _viewModel.NextLevel = result.NextLevel;
        _stats?.LogTowerFightWin(TowerLevel(tower));
    }

    private void ShowLoss(TowerResult result, MkTowerModule tower)
    {
        _viewModel.NextLevel = result.NextLevel;
        _viewModel.IsWin = false;
        _viewModel.HardMoneyCount = _sharedLogic!.Context.MoneyModule.Real;
        // A video row shows the restart text; any other row shows its price as plain digits, such
        // as "50".
        if (RetryPrice() is { } row)
        {
            var byVideo = row.Next == AdvertisementPrice;
            _viewModel.AgainButtonImage = byVideo ? AdvertisementPrice : HardPrice;
            _viewModel.AgainButtonText = byVideo
                ? _localization?.Get(RestartText)
                : row.Price.ToString(CultureInfo.InvariantCulture);
        }

        _viewModel.BattleResult = _localization?.Get(
            result.Result == EloRatingGameResult.GameResultDraw ? DrawText : DefeatText
        );
        // The floor counts down from the one fenced, so that the counter is seen to fall.
        _viewModel.NextLevel = (tower.CurrentTowerState?.TotalWins ?? 0) + 2;
        // With 4 wins in the current state the counter holds 6 for now, or 2 when there is no
        // state; the routine then puts in the result's floor.
        StartRoutine(ShowNextLevelNextFrame(result.NextLevel));
    }

    private IEnumerator<Wait> ShowNextLevelNextFrame(int level)
    {
        // Without this wait both writes would fall in the same frame and the first floor would not
        // be seen.
        yield return Wait.Frame;
        _viewModel.NextLevel = level;
    }

    /// <summary>
    /// Finds the row whose Current equals the last retry step, or null. ShowLoss and Again each
    /// look it up afresh, so both follow the step as it stands at that moment.
    /// </summary>
    private TowerAgainRoundPriceDef? RetryPrice()
    {
        if (_sharedLogic is not { } core)
            return null;

        var step = core.Context.MkTowerModule.LastTowerAgainStep;
        return core.Defs.TowerAgainRoundPriceDefs.Find(row => row.Current == step);
    }

    /// <summary>
    /// The common end of both kinds of retry. The start is logged before the level is restarted,
    /// with the tower's figures as they are then.
    /// </summary>
    private void OnRetryPaid()
    {
        if (_tower != null)
            _stats?.LogTowerFightStart(TowerLevel(_tower));
        Mediator?.RestartLevel();
        _gui?.Hide(Owner);
    }

    private void OnRealChanged() => _viewModel.HardMoneyCount = _money?.Real ?? 0;

    private static int TowerLevel(MkTowerModule tower) =>
        TavrelStatExtension.GetTowerLevel(tower.MkModeActive, tower.TotalWins, tower.ContestsInTowerLevel);

    private void Subscribe()
    {
        // Init runs for each bout shown; without this guard the handlers would be attached again
        // and one payment would restart the level twice.
        if (_tower != null || _sharedLogic is not { } core)
            return;

        _tower = core.Context.MkTowerModule;
        _money = core.Context.MoneyModule;
        _tower.TowerAgainRoundPayed += OnRetryPaid;
        _money.OnRealChanged += OnRealChanged;
    }

    /// <summary>
    /// Clearing both fields lets Subscribe attach again. PointsCalculated is not handled here,
    /// because Continue detaches it itself.
    /// </summary>
    private void Unsubscribe()
    {
        if (_tower != null)
            _tower.TowerAgainRoundPayed -= OnRetryPaid;
        if (_money != null)
            _money.OnRealChanged -= OnRealChanged;
        (_tower, _money) = (null, null);
    }
}
