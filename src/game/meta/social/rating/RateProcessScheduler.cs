using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Watches the career and, when the time is right, queues the question whether the player likes the game.</summary>
public sealed class RateProcessScheduler : Behaviour
{
    public const string FirstLevelId = "ladder1_group";

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private TavrelNotificationManager? _notificationManager;

    /// <summary>Events completed for the first time in this run while every other condition held.</summary>
    public int FightCounter { get; private set; }

    public void EventCompleted(DateTime time) => ProcessRate();

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        if (_sharedLogic != null)
            _sharedLogic.Context.CampaignModule.OnEventCompleted += EventCompleted;
    }

    protected override void OnDestroy()
    {
        if (_sharedLogic != null)
            _sharedLogic.Context.CampaignModule.OnEventCompleted -= EventCompleted;
    }

    private void ProcessRate()
    {
        var prefs = World.Preferences;
        if (prefs.Has(RatingScreen.ShowingCounter) && prefs.GetInt(RatingScreen.ShowingCounter) > 1)
            return;
        if (_sharedLogic?.Context.CampaignModule.GetLevelState(FirstLevelId)?.EventState != EventState.Passed)
            return;
        if (prefs.GetInt(RatingScreen.IsShowId) == 1)
            return;

        var now = World.Time.LocalNow;
        // A text that holds no moment, such as the one left after rating, counts as none.
        var earliest = prefs.Has(RatingScreen.RateTimestampId)
            ? RateTimestamp.Read(prefs.GetText(RatingScreen.RateTimestampId)) ?? now
            : now;
        if (earliest.Ticks - now.Ticks > 0)
            return;

        if (++FightCounter % 2 == 0)
            _notificationManager?.AddNotification(new RatingNotification());
    }
}
