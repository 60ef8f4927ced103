/*
 * Forwards game events to the outside analytics service, which every method reaches through the
 * Service property. OutsideAnalyticsInit starts that service, OnStart fills in the injected clock,
 * and InitializeUserId then ties events to a player and updates retention tracking.
 */
namespace Tavrel;

/// <summary>Reports to the outside analytics service: named events with text parameters, timed events and a user id.</summary>
public sealed class TavrelStats : OutsideTavrelStats
{
    private const string FightTimer = "FightTimer";

    [Dependency]
    private SharedTime _sharedTime = null!;

    /// <summary>
    /// Read anew at each use, so nothing here holds on to an older service if
    /// OutsideAnalytics.Current changes.
    /// </summary>
    private static IOutsideAnalytics Service => OutsideAnalytics.Current.Service;

    protected override void OnStart()
    {
        base.OnStart();
        // Fills _sharedTime, which is null until this has run; InitializeUserId passes it on.
        ContainerHolder.Container.BuildUp(GetType(), this);
    }

    /// <summary>Starts the outside service, with crash reports; once a run, before any sink exists.</summary>
    public static void OutsideAnalyticsInit()
    {
        var outside = OutsideAnalytics.Current;
        outside.Service.Start(outside.Settings.ServiceApiKey, reportCrashes: true);
    }

    protected override void Log(string name) => Service.LogEvent(name);

    /// <summary>
    /// The parameters must be a text-to-text dictionary; any other type fails the cast with an
    /// InvalidCastException.
    /// </summary>
    protected override void Log(string name, object parameters) =>
        Service.LogEvent(name, (IReadOnlyDictionary<string, string>)parameters);

    public override void InitializeUserId(int userId)
    {
        Service.SetUserId(TavrelStatExtension.Text(userId));
        RetentionDays.Track(World.Current.Preferences, _sharedTime);
    }

    public override void LogFightTimer(bool isStart)
    {
        if (isStart)
            Service.LogTimedEvent(FightTimer);
        else
            Service.EndTimedEvent(FightTimer);
    }

    public override void LogEventMessage(string? idMessage)
    {
        if (idMessage == null)
        {
            Debug.LogWarning("Method LogMessagesByTutorialIntro.Argument 'IdMessage' was null!");
            return;
        }

        base.LogEventMessage(idMessage);
    }
}
