using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>Reports to the install-attribution tracker, and turns the attribution it hears of into an event of its own.</summary>
public sealed class TrevikTavrelStats : OutsideTavrelStats
{
    [Dependency]
    private LocalizationData _localization = null!;

    private IAttributionTracker? _tracker;
    private bool _initialized;

    /// <summary>The tracker's key, from the build's settings.</summary>
    public static string TrackerId => OutsideAnalytics.Current.Settings.TrackerId;

    protected override void OnStart()
    {
        base.OnStart();
        InitializeIfNotInitialized();
    }

    protected override void Log(string name) => Tracker.TrackEvent(name, null);

    protected override void Log(string name, object parameters) =>
        Tracker.TrackEvent(name, (IReadOnlyDictionary<string, string>)parameters);

    public override void InitializeUserId(int userId) => Tracker.SetCustomUserId(TavrelStatExtension.Text(userId));

    public override void LogFightTimer(bool isStart) => Log("FightTimer");

    public override void LogBuyCardPackage(CardPackageDef packageDef) =>
        Log("AmountOfCardPackage_" + (_localization.Get(packageDef.Name) ?? packageDef.Name));

    // Calls may come before the start step, in the frame that made the sink.
    private IAttributionTracker Tracker
    {
        get
        {
            InitializeIfNotInitialized();
            return _tracker!;
        }
    }

    private void InitializeIfNotInitialized()
    {
        if (_initialized)
            return;

        _initialized = true;
        ContainerHolder.Container.BuildUp(GetType(), this);
        var tracker = OutsideAnalytics.Current.MakeTracker();
        tracker.Create(TrackerId);
        tracker.SetDebugMode(false);
        tracker.SetAttributionListener(OnAttribution);
        tracker.Initialize();
        _tracker = tracker;
    }

    private void OnAttribution(string deepLink) => Log("Deeplink", Text(("Deeplink", deepLink)));
}
