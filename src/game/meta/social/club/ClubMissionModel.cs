/*
 * Joins one mission's state with its definition row and keeps a ClubMissionContext current for the
 * view. ClubScreen hands in the chosen friends and calls Update every half second, and Update
 * compares the clock with the start time to notice the end. StartMission and GetRevenue act
 * through commands to the shared logic, then raise events on which the screen refreshes its
 * friends or rebuilds its slots. A mission passes through StartMission, the end noticed by Update,
 * and then GetRevenue.
 */
using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// One club mission on the screen: starts it with the chosen friends, notices when its time is over and collects
/// its reward.
/// </summary>
public sealed class ClubMissionModel
{
    public const string NotificationName = "ClubMissionNotifications";
    public const string NotificationTextKey = "club_mission_notification";
    private const string DifficultyKeyPrefix = "level_skill_";
    private const string IngameIcon = "MoneyTypeIngame";
    private const string RealIcon = "MoneyTypeReal";

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private PushNotificationsTracker _pushNotifications = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    private readonly ClubMissionState _state;
    private readonly ClubMission _def;
    /// <summary>
    /// What the last Update saw. The end is reported only on the change from false to true, not on
    /// each later call.
    /// </summary>
    private bool _finished;

    /// <exception cref="InvalidOperationException">No club mission row has the state's id.</exception>
    public ClubMissionModel(ClubMissionState state)
    {
        // Fills the dependency fields, which the lookups below already use.
        ContainerHolder.Container.BuildUp(this);
        _state = state;
        _def = _sharedLogic.Defs.ClubMission.First(row => row.Id == state.Id);
        var difficulty = ClubUtils.GetIntDifficult(_def);
        ViewModel = new ClubMissionContext(this)
        {
            Id = state.Id,
            WasStarted = state.WasStarted,
            Name = _def.Name,
            Difficulty = difficulty,
            LocalizedDifficulty = _localization.Get(DifficultyKeyPrefix + difficulty),
            Duration = FormatTime(TimeSpan.FromSeconds(_def.Duration)),
            Result = state.Result,
            SlotId = _def.SlotId,
        };
        ShowRewardKinds();
        // Comes last because it copies ViewModel.Duration into Time. A mission whose time ran out
        // earlier is completed right here, before anyone can have subscribed to OnFinishedMission.
        Update();
    }

    /// <summary>
    /// The empty default handlers let these events be raised without a null check.
    /// </summary>
    public event Action<ClubMissionModel> OnRemove = static _ => { };

    public event Action OnStartMission = static () => { };

    public event Action OnFinishedMission = static () => { };

    /// <summary>The profiles of the friends whom the player has chosen.</summary>
    public List<SportsmanState> Friends { get; set; } = [];

    public ClubMissionContext ViewModel { get; }

    public string Id => _state.Id;

    /// <summary>From 0 to 1, for the friends chosen.</summary>
    public float Probability => Club.GetWinProbability(Id, Friends);

    /// <summary>
    /// Halves round to the even number: 0.125 gives 12 and 0.375 gives 38.
    /// </summary>
    public int ProbabilityPercent => (int)MathF.Round(Probability * 100f, MidpointRounding.ToEven);

    /// <summary>
    /// Testing WasStarted first keeps an unstarted mission from reading the clock. With a duration
    /// of 3600 seconds, the mission is finished from exactly 3600 seconds after its timestamp.
    /// </summary>
    public bool Finished => _state.WasStarted && TimeToComplete <= TimeSpan.Zero;

    /// <summary>Negative once the mission is over.</summary>
    /// <exception cref="InvalidOperationException">The server's clock is not known yet.</exception>
    public TimeSpan TimeToComplete =>
        TimeSpan.FromSeconds(_def.Duration)
        - TimeSpan.FromTicks(_sharedTime.GetNowDateTime(true).Ticks - _state.Timestamp);

    /// <summary>In seconds.</summary>
    public long MissionDuration => _def.Duration;

    private ClubModule Club => _sharedLogic.Context.ClubModule;

    public void Update()
    {
        var finished = Finished;
        if (!_finished && finished)
        {
            _commandProcessor.ExecuteCommand(new CommandClubCompleteMission { MissionId = Id });
            OnFinishedMission();
        }

        _finished = finished;
        ViewModel.Finished = finished;
        ViewModel.Time = _state.WasStarted ? FormatTime(TimeToComplete) : ViewModel.Duration;
        ViewModel.Duration = FormatTime(TimeSpan.FromSeconds(_def.Duration));
        ViewModel.Probability = ProbabilityPercent;
        ViewModel.HasParty = Friends.Count > 0;
        ViewModel.WasStarted = _state.WasStarted;
        if (_state.WasStarted && !finished)
            ViewModel.IsSliderBlinking = true;
    }

    public void StartMission()
    {
        // Without friends nothing is sent or changed; the player only sees a message.
        if (Friends.Count == 0)
        {
            MessageBoxScreen.ShowCoachHit(
                "club_mission_not_enough_friends_caption",
                "club_mission_not_enough_friends_desc",
                static () => { },
                MessageBoxScreen.EventTemplate
            );
            return;
        }

        var start = new CommandClubStartMission { MissionId = Id };
        start.Friends.AddRange(Friends);
        _commandProcessor.ExecuteCommand(start);
        // The command works on the club module, while this model reads its own state. The start
        // time and the result are therefore carried over, and only after the command has run.
        _state.WasStarted = true;
        _state.Timestamp = Club.StartTimestamp(Id);
        _state.Result = Club.GetResult(Id);
        ViewModel.Result = _state.Result;
        // The id is the container's number for this kind of notification plus the length of the
        // mission's name, so a name of 12 characters adds 12.
        _pushNotifications.SendNotification(
            _pushNotifications.IdsContainer.Get(NotificationName) + _def.Name.Length,
            NotificationTextKey,
            _def.Duration,
            _def.Name
        );
        // Refreshes the view before the event, so that listeners meet a mission already shown as
        // started.
        Update();
        OnStartMission();
    }

    /// <summary>
    /// The reward is given while the mission still exists, and only then is the mission removed.
    /// OnRemove comes last because ClubScreen answers it by loading the missions again, which
    /// replaces this model.
    /// </summary>
    public void GetRevenue()
    {
        _commandProcessor.ExecuteCommand(new CommandClubGiveRevenue { MissionId = Id });
        _commandProcessor.ExecuteCommand(new CommandRemoveClubMission { MissionId = Id });
        OnRemove(this);
    }

    // Each kind of money that the mission can pay, with what it pays: one amount, or the least and the most.
    private void ShowRewardKinds()
    {
        List<int> coins = [];
        List<int> gems = [];
        foreach (var reward in Club.GetPossibleRevenues(Id))
        {
            var revenue = RevenueUtils.GetRevenueDefById(_sharedLogic, reward.RevenueId);
            // The icon decides which amount is read. A reward with neither money icon sets the
            // item flag and adds no amount.
            if (revenue.Icon == IngameIcon)
                coins.Add(revenue.Ingame);
            else if (revenue.Icon == RealIcon)
                gems.Add(revenue.Real);
            else
                ViewModel.IsItemPrize = true;
        }

        ViewModel.IsIngame = coins.Count > 0;
        ViewModel.IsReal = gems.Count > 0;
        ViewModel.IngameAmount = Span(coins);
        ViewModel.RealAmount = Span(gems);
    }

    /// <summary>
    /// No amounts give an empty text, 60 and 60 give "60", and 100 with 60 gives "60–100", whatever
    /// their order. Digits are grouped as the current culture does it.
    /// </summary>
    private static string Span(List<int> amounts) =>
        amounts.Count == 0 ? ""
        : amounts.Min() == amounts.Max() ? amounts[0].ToString("N0", CultureInfo.CurrentCulture)
        : string.Format(CultureInfo.CurrentCulture, "{0:N0}\u2013{1:N0}", amounts.Min(), amounts.Max());

    private string FormatTime(TimeSpan span) => span.ToDaysPrettyString(_localization.GetTimerContainer());
}
