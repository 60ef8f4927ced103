/*
 * Runs the club from waiting for the server's clock to refreshing the missions while the screen is
 * shown. OnEnable injects the dependencies once, then calls Initialize, or leaves that to the
 * clock's event. Each showing rebuilds missions and friends through UpdateMission and starts the
 * Refresh routine, which hiding stops. _missionSlots and _friendModels hold the models and
 * _viewModel holds what the view shows, so a change to one side needs its match on the other.
 */
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The club: its mission slots and the friends the player can send on them.</summary>
public sealed partial class ClubScreen : Behaviour, IScreen, IReturnable
{
    public const string SpottedItemId = "ClubScreen";
    private const string ClubLockerId = "club_lock";
    private const float RefreshSeconds = 0.5f;
    private const string RefreshRoutineName = "ClubRefresh";

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private FacebookApiRequestQueue _graph = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    /// <summary>
    /// May be absent; Initialize then does nothing and the club stays empty.
    /// </summary>
    [Dependency]
    private FacebookLogin? _facebookLogin;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private TutorialInfoDispatcher _tutorialInfo = null!;

    // Without the game's clock, as on a stage that only shows screens, the club stands empty.
    [Dependency]
    private SharedTime? _sharedTime;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static RequestQueue Requests => ContainerHolder.Container.Require<RequestQueue>();

    private static Config Configuration => ContainerHolder.Container.Require<Config>();

    private readonly List<ClubMissionSlotModel> _missionSlots = [];
    private readonly List<FriendModel> _friendModels = [];
    private ClubContext _viewModel = null!;
    private ClubModule? _clubModule;
    private string _lockerId = "";
    /// <summary>
    /// Set at the first enabling, so that later ones neither inject nor subscribe again. OnDestroy
    /// reads it to know whether there is anything to undo.
    /// </summary>
    private bool _isBuiltUp;
    /// <summary>
    /// True once both the clock and the sign-in service were there. Showing, the refresh routine
    /// and the notifications wait for it.
    /// </summary>
    private bool _initialized;

    public ClubContext ViewModel => _viewModel;

    /// <summary>Every mission slot, in the order of the slot rows.</summary>
    public IReadOnlyList<ClubMissionSlotModel> MissionSlots => _missionSlots;

    /// <summary>Every friend known, also those whose profile has not arrived.</summary>
    public IReadOnlyList<FriendModel> FriendModels => _friendModels;

    public bool IsMenuLocked => _sharedLogic.Context.LockerModule.IsLocked(ClubLockerId);

    /// <summary>Opens the club once the server's clock is known, and otherwise says why it cannot.</summary>
    public static void Show()
    {
        var container = ContainerHolder.Container;
        if (container.Require<SharedTime>().ServerTimeSynced)
        {
            container.Require<Gui>().Show<ClubScreen>();
            return;
        }

        MessageBoxScreen.Show("sync_time_with_server_caption", "sync_time_with_server_description", "unlock_yes");
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                OnShow();
                break;
            case ScreenEvent.Hide:
                StopRoutine(RefreshRoutineName);
                break;
        }
    }

    public void GoBack() => _gui.GoBack();

    /// <summary>Rebuilds the missions and the friends from the profile.</summary>
    public void UpdateMission()
    {
        // An inactive screen skips the rebuild; OnShow makes up for it at the next showing.
        if (!Owner.IsActiveInScene || _clubModule == null)
            return;

        _viewModel.Friends.Clear();
        _friendModels.Clear();
        _missionSlots.Clear();
        LoadMissions();
        _viewModel.LoggedIn = FacebookWrapper.IsLoggedIn;
        _viewModel.IsSocialAvailable = FacebookWrapper.IsInitialized;
        // Both ways end with the rivals listed: RequestFriends adds them when its answer arrives,
        // after the social contacts.
        if (FacebookWrapper.IsLoggedIn)
            RequestFriends();
        else
            GenerateAiFriends();
        // Covers the friends listed so far. When the social answer comes later, OnFriendsListed
        // does this again.
        RefreshOccupiedFriends();
    }

    protected override void OnCreate()
    {
        _viewModel = new ClubContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }

    protected override void OnEnable()
    {
        if (_isBuiltUp)
            return;

        _isBuiltUp = true;
        ContainerHolder.Container.BuildUp(this);
        if (_sharedTime is not { } clock)
            return;
        if (clock.ServerTimeSynced)
            Initialize();
        else
            clock.EventServerTimeRecieved += OnServerTimeKnown;
    }

    protected override void OnUpdate()
    {
        if (_initialized)
            _notificationManager.ShowNotifications();
    }

    protected override void OnDestroy()
    {
        // A screen that was never enabled has no dependencies and no subscriptions to release.
        if (!_isBuiltUp)
            return;

        _sharedTime?.EventServerTimeRecieved -= OnServerTimeKnown;
        _facebookLogin?.OnLogin -= OnLogin;
        _facebookLogin?.OnLogout -= OnLogout;
        foreach (var slot in _missionSlots)
            Unsubscribe(slot.Mission);
    }

    // Opened before the clock was known, the club fills itself now as it would have on being shown.
    private void OnServerTimeKnown()
    {
        // One notice is enough, so the handler leaves before it initializes the club.
        _sharedTime?.EventServerTimeRecieved -= OnServerTimeKnown;
        Initialize();
        if (_initialized && Owner.IsActiveInScene)
            OnShow();
    }

    private void Initialize()
    {
        if (_initialized || _facebookLogin == null)
            return;

        _initialized = true;
        _clubModule = _sharedLogic.Context.ClubModule;
        _lockerId = ClubLockerId;
        _facebookLogin.OnLogin += OnLogin;
        _facebookLogin.OnLogout += OnLogout;
        LoadMissions();
    }

    private void OnShow()
    {
        // Shown before the clock is known, the club waits for it and builds itself then.
        if (!_initialized)
            return;

        // Stopping first keeps a single refresh loop running when the screen is shown twice
        // without being hidden.
        StopRoutine(RefreshRoutineName);
        StartRoutine(Refresh(), RefreshRoutineName);
        UpdateMission();
        // The hint is handed over as a callback; when the call returns false, it is shown
        // directly.
        if (!_tutorialInfo.DetectScreenAndShowInfo(true, ShowSocialLoginHint))
            ShowSocialLoginHint();
        if (!_sharedLogic.Context.PlayerIdentity.IsItemSpotted(SpottedItemId))
            _commandProcessor.ExecuteCommand(new CommandSetItemSpotted { ItemId = SpottedItemId });
        CheckFriendsCount();
    }

    // The hint offers the social service's sign-in, so it is given only where there is one.
    private void ShowSocialLoginHint()
    {
        var tutorial = _sharedLogic.Context.TutorialModule;
        if (!FacebookWrapper.IsInitialized || tutorial.IsStepPassed(TutorialFlags.FacebookClubScreen))
            return;
        if (FacebookWrapper.IsLoggedIn)
            return;

        // Marks the step as passed along with showing the message, so the check above stops the
        // hint next time.
        _commandProcessor.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FacebookClubScreen });
        MessageBoxScreen.ShowCoachHit(
            "facebook_club_caption",
            "facebook_club_description",
            static () => { },
            MessageBoxScreen.EventTemplate
        );
    }

    private void LoadMissions()
    {
        if (_clubModule == null)
            return;

        foreach (var slot in _missionSlots)
            Unsubscribe(slot.Mission);
        _missionSlots.Clear();
        _viewModel.Slots.Clear();
        // Must run before the missions are read below, so that the slots are filled from the
        // updated set.
        _commandProcessor.ExecuteCommand(new CommandClubUpdateAvailableMissions());
        var defs = _sharedLogic.Defs;
        // Missions without a definition row are left out because ClubMissionModel would throw on
        // them. Ordinal order by id keeps the seating stable between loads; it compares
        // characters, so "m10" comes before "m2".
        var missions = _clubModule
            .GetMissionsClone()
            .Where(mission => defs.ClubMission.Exists(row => row.Id == mission.Id))
            .OrderBy(mission => mission.Id, StringComparer.Ordinal)
            .ToList();
        for (var index = 0; index < defs.ClubMissionSlots.Count; index++)
        {
            var slot = new ClubMissionSlotModel(_sharedLogic, defs.ClubMissionSlots[index], _viewModel.Slots);
            // Missions are seated by position: with 3 slots and 2 missions the third slot stays
            // empty, and with 4 missions the fourth is not shown.
            if (index < missions.Count)
            {
                var mission = new ClubMissionModel(missions[index]);
                // The constructor has already run Update once, so these handlers hear only what
                // happens afterwards.
                mission.OnRemove += OnMissionRemoved;
                mission.OnStartMission += RefreshOccupiedFriends;
                mission.OnFinishedMission += RefreshOccupiedFriends;
                slot.AssignMission(mission);
            }

            _missionSlots.Add(slot);
        }

        _viewModel.Slots.SelectItem(0);
    }

    /// <summary>
    /// Accepts null because a slot may have no mission.
    /// </summary>
    private void Unsubscribe(ClubMissionModel? mission)
    {
        if (mission == null)
            return;

        mission.OnRemove -= OnMissionRemoved;
        mission.OnStartMission -= RefreshOccupiedFriends;
        mission.OnFinishedMission -= RefreshOccupiedFriends;
    }

    private void OnMissionRemoved(ClubMissionModel mission) => UpdateMission();

    // Game time, every half second: the chosen friends reach each mission, which shows its chance and time.
    private IEnumerator<Wait> Refresh()
    {
        if (!_initialized)
            yield break;

        while (true)
        {
            // Only marked friends with a profile count, since the win chance is worked out from
            // profiles. The same list goes to each mission, so all of them show the chance for the
            // same party.
            var marked = _friendModels
                .Where(friend => friend.Marked && friend.SportsmanState != null)
                .Select(friend => friend.SportsmanState!)
                .ToList();
            // Walks a copy, so that a rebuild of _missionSlots during an update cannot break the
            // loop.
            foreach (var slot in _missionSlots.ToList())
            {
                if (slot.Mission is not { } mission)
                    continue;

                mission.Friends = marked;
                mission.Update();
            }

            // The loop has no end of its own; it runs until the routine is stopped.
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    /// <summary>
    /// Counts the friends in the view, so contacts still waiting for a profile are not included.
    /// Nothing is sent while the club is locked.
    /// </summary>
    private void CheckFriendsCount()
    {
        if (!_sharedLogic.Context.LockerModule.IsLocked(_lockerId))
            _commandProcessor.ExecuteCommand(
                new CommandCheckClubFriendsCount { FriendCount = _viewModel.Friends.Count }
            );
    }
}
