using System.Globalization;
using KorvoLib.Utils;

namespace Tavrel;

/// <summary>What start-up notes about an installation. Of a key that ends in "Once", only its presence counts.</summary>
public static class InitializeExtensions
{
    private const string StartSessionKey = "StartSession";

    private static readonly string[] FirstRunSteps =
    [
        "CheckServerConnectionCompletedOnce",
        "InitPlayerStateOnce",
        "GameServiceInitializeOnce",
        "GameCenterInitializeOnce",
        "PlayerIdOnce",
        "PrivacyPolicyOnce",
    ];

    private static Preferences Store => World.Current.Preferences;

    /// <summary>An installation that already has a player is not counted as taking its first steps.</summary>
    public static void CheckExistingProgress()
    {
        if (PreferencesCached.GetInt(RequestQueue.PlayerIdKey, -1) > 0)
        {
            Array.ForEach(FirstRunSteps, step => Store.SetInt(step, 0));
            Store.Save();
        }

        LogNewPlayerStartingPoint("PlayerFirstRunOnce");
    }

    public static void LogNewPlayerStartingPoint(string eventName)
    {
        if (Store.Has(eventName))
            return;

        EngineLog.Info(eventName);
        OutsideAnalytics.Current.Service.LogEvent(eventName);
        Store.SetInt(eventName, 0);
        Store.Save();
    }

    /// <summary>Reports the event through the analytics facade, once for this installation.</summary>
    public static void LogEventOnce(ITavrelStats stats, string eventName)
    {
        if (Store.Has(eventName))
            return;

        stats.LogCustomEvent(eventName);
        Store.SetInt(eventName, 0);
        Store.Save();
    }

    /// <summary>Calls take turns: one stores the time and gives null, the next gives that time and forgets it.</summary>
    public static DateTime? SessionStartOrEnd(DateTime now)
    {
        var isStored = long.TryParse(Store.GetText(StartSessionKey), CultureInfo.InvariantCulture, out var ticks);
        if (isStored)
            Store.Delete(StartSessionKey);
        else
            Store.SetText(StartSessionKey, now.Ticks.ToString(CultureInfo.InvariantCulture));

        Store.Save();
        return isStored ? new DateTime(ticks) : null;
    }
}
