/*
 * Reads a mission's result and name from the club module when constructed, and picks the coach's
 * text from the result on execution. It replaces the base Execute to use the coach's box and to
 * clean up after a failure. Only the mission id is serialized, so building the notice from that id
 * asks the club module again.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A club mission has ended: the coach says how it went. A failed one is then taken off the club's list.</summary>
public sealed class ClubMissionCompletedNotification : TavrelNotificationBase
{
    private const string CaptionKey = "club_mission_revenue_caption";
    private const string SuccessKey = "club_mission_notification";
    private const string FailureKey = "club_mission_revenue_fail";

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    private readonly string _missionId;
    private readonly bool _succeeded;
    private readonly string _missionName;

    public ClubMissionCompletedNotification(string missionId)
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        _missionId = missionId;
        var club = _sharedLogicCore.Context.ClubModule;
        // Result and name are taken now because Execute removes a failed mission from the club,
        // while the box still needs both.
        _succeeded = club.GetResult(missionId);
        _missionName = club.GetMissionName(missionId);
    }

    public override object Serialize() =>
        new NotificationContainer
        {
            CommandClubMissionCompletedNotification = new CommandClubMissionCompletedNotification
            {
                MissionId = _missionId,
            },
        };

    public override void Execute(Action onExecuted)
    {
        SetData();
        // The texts are left empty here; SetupMessageBoxScreen fills them in below.
        var box = MessageBoxScreen.ShowCoachHit("", "", null, MessageBoxScreen.EventTemplate);
        _msgWindow = box.Owner;
        SetupMessageBoxScreen(box, onExecuted);
        if (_succeeded)
            return;

        // Runs as soon as the box has been set up, without waiting for the player to dismiss it.
        _commandProcessor.ExecuteCommand(new CommandRemoveClubMission { MissionId = _missionId });
        // Refreshes the club screen only if the Gui has one to give.
        _gui.Get<ClubScreen>()?.UpdateMission();
    }

    protected override void SetData()
    {
        _caption = CaptionKey;
        _description = _succeeded ? SuccessKey : FailureKey;
    }

    protected override void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted)
    {
        void Finish()
        {
            // This override doesn't call the base setup, so it has to bring the game clock back to
            // normal speed itself before the notice ends.
            TimeSwitcher.SetTimescale(TimeType.Game, 1);
            onExecuted();
        }

        // Finish serves as the second button's action and as the press anywhere; the first button
        // gets no action. Unlike the base setup, the press is wired without asking whether the box
        // may be cancelled.
        msgBox.Setup(_caption, "", null, null, null, Finish, Finish);
        // Comes after Setup, which was given an empty description. The text key and the localized
        // mission name are passed separately.
        msgBox.SetComplexDescription(_description ?? "", LocalizationData.Get(_missionName));
    }
}
