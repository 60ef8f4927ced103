namespace Tavrel;

/// <summary>The outside analytics service and tracker of the running game; a test may put its own in their place.</summary>
public sealed class OutsideAnalytics : WorldSystem
{
    private AnalyticsFileSettings? _settings;

    public static OutsideAnalytics Current => World.Current.Get<OutsideAnalytics>();

    public AnalyticsFileSettings Settings
    {
        get => _settings ??= AnalyticsFileSettings.Read(World.Content.Files);
        set => _settings = value;
    }

    public IOutsideAnalytics Service
    {
        get => field ??= new FileAnalytics(File(FileAnalytics.FileName), World.Time, Settings.Enabled);
        set;
    }

    /// <summary>Makes a tracker; each call a new one, as the tracker's own library would.</summary>
    public Func<IAttributionTracker> MakeTracker
    {
        get => field ??= () => new FileTracker(File(FileTracker.FileName), World.Time, Settings.Enabled);
        set;
    }

    private JsonLinesFile File(string name) => new(World.Data, name, Settings.MaxFileBytes);
}
