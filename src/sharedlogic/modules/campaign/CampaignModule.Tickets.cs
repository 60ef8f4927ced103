/*
 * Starts, restarts and times the offer from saved state. TryGiveRevenue calls TryTicketActivate
 * only for wins that pay, so replaying a passed career level does not restart it.
 */
namespace KorvoLib.SharedLogic.Modules;

// The time-limited offer that some first wins start.
public sealed partial class CampaignModule
{
    /// <summary>When the offer started, in ticks.</summary>
    public long LastTicketTimestamp
    {
        get => State.TicketActivateTimestamp;
        set => State.TicketActivateTimestamp = value;
    }

    public bool IsTicketBought
    {
        get => State.IsTicketBought;
        set => State.IsTicketBought = value;
    }

    public bool IsTicketLastChanceUsed => State.TicketLastChanceUsed;

    /// <summary>
    /// The setting is in seconds: 3600 gives 36,000,000,000 ticks, and at exactly that age the
    /// offer is over.
    /// </summary>
    public bool IsTicketActive(long currentTime) =>
        currentTime - LastTicketTimestamp < core.ConstantSettings.TicketFullActiveTime * TimeSpan.TicksPerSecond;

    private void TryTicketActivate(CampaignLevelDef level, DateTime timestamp)
    {
        if (!level.HasTicket)
            return;

        // Checked before the timestamp is overwritten, so a win during a running offer restarts it
        // without the popup.
        if (!IsTicketActive(timestamp.Ticks))
            EventTicketPopupUnlocked?.Invoke();
        LastTicketTimestamp = timestamp.Ticks;
        IsTicketBought = false;
        State.TicketLastChanceUsed = false;
    }
}
