/*
 * Shows a club mission's reward through the base class's box flow, then adds the reward to the
 * open box. Only the two ids are kept and serialized; the mission's name and the reward are looked
 * up when the notice is executed.
 */
using S;

namespace Tavrel;

/// <summary>A club mission has paid out: the reward box shows the reward.</summary>
public sealed class ClubGiveRevenueNotification : TavrelNotificationBase
{
    private const string CaptionKey = "club_mission_revenue_caption";

    private readonly string _missionId;

    public ClubGiveRevenueNotification(string missionId, string revenueId) =>
        (_missionId, _revenueId) = (missionId, revenueId);

    public override object Serialize() =>
        new NotificationContainer
        {
            CommandClubGiveRevenue = new CommandClubGiveRevenue { MissionId = _missionId, RevenueId = _revenueId },
        };

    public override void Execute(Action onExecuted)
    {
        // Goes first because it sets _msgWindow; before that the null checks below would silently
        // skip the reward.
        base.Execute(onExecuted);
        if (FindRevenue(_revenueId) is { } revenue)
            _msgWindow?.Get<MessageBoxRevenueScreen>()?.SetRevenue(revenue);
    }

    /// <exception cref="KeyNotFoundException">No club mission has the id.</exception>
    protected override void SetData()
    {
        _caption = CaptionKey;
        // A mission that is found but has a null name throws as well.
        _description =
            DefinitionsComponent.Defs.ClubMission.Find(mission => mission.Id == _missionId)?.Name
            ?? throw new KeyNotFoundException(_missionId);
    }
}
