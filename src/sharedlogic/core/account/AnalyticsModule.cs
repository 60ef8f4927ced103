/*
 * Reads and writes the `AnalyticsState` record that lives in the profile; the module holds no
 * copy, so what it changes is saved and hashed with the profile. The record has to exist before a
 * member is used, and `DefaultState.InitializeAnalyticsState` makes it for a new profile.
 * Reminders are kept as one entry per id, which the append, the removal and the lookup all rely
 * on.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps the counters that analytics reports, and the texts of the reminders that are scheduled.</summary>
public sealed class AnalyticsModule(SharedLogicCore core)
{
    public AnalyticsState AnalyticsState => ProfileRecords.Required(core.State.AnalyticsState);

    public float TotalAmountPurchasesToReal => AnalyticsState.TotalAmountPurchasesToReal;

    public int SessionCounter => AnalyticsState.SessionCounter;

    public int PurchasesToRealCounter => AnalyticsState.PurchasesToRealCounter;

    public int ClubSoftAmount => AnalyticsState.ClubSoftAmount;

    public int ClubHardAmount => AnalyticsState.ClubHardAmount;

    public bool DefaultInfoSended => AnalyticsState.DefaultInfoSended;

    public bool HasFirstShowCampaignScreen => AnalyticsState.HasFirstShowCampaignScreen;

    public IReadOnlyList<PushNotification> PushNotificationList => AnalyticsState.PushNotifications;

    public void AddTotalAmountPurchasesToReal(float value) => AnalyticsState.TotalAmountPurchasesToReal += value;

    public void IncreaseSessionCount() => AnalyticsState.SessionCounter++;

    public void IncreasePurchaseToRealCount() => AnalyticsState.PurchasesToRealCounter++;

    public void SendBasicStats() => AnalyticsState.DefaultInfoSended = true;

    public void FirstTimeShowCampaignScreen() => AnalyticsState.HasFirstShowCampaignScreen = true;

    /// <summary>A prize of both kinds of money counts as soft only.</summary>
    public void AddClubMoneyForPrize(int softValue, int hardValue)
    {
        // A soft value of zero or less falls through to the hard test: (0, 5) adds 5 to
        // `ClubHardAmount`, and (0, 0) changes nothing.
        if (softValue > 0)
            AnalyticsState.ClubSoftAmount += softValue;
        else if (hardValue > 0)
            AnalyticsState.ClubHardAmount += hardValue;
    }

    public void AppendPushNotification(int id, string content)
    {
        // Removing first keeps ids unique, so a reminder scheduled again gets its new text and
        // moves to the end.
        RemovePushNotification(id);
        AnalyticsState.PushNotifications.Add(new PushNotification { Id = id, Content = content });
    }

    public void RemovePushNotification(int id)
    {
        // An unknown id is no error, which lets the append call this for a first entry.
        if (FindPushNotification(id) is { } entry)
            AnalyticsState.PushNotifications.Remove(entry);
    }

    /// <summary>Empty for an unknown id, as when the command that appends it is still queued.</summary>
    public string GetContentOfPushNotification(int id) => FindPushNotification(id)?.Content ?? "";

    private PushNotification? FindPushNotification(int id) =>
        AnalyticsState.PushNotifications.Find(entry => entry.Id == id);
}
