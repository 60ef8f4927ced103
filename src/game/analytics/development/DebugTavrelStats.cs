using System.Text;
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// A sink for developers: every event it is given becomes a line of "statistics.txt" in the data folder, which
/// holds one run. Only a developer's run hands it the events, after the real sinks.
/// </summary>
public sealed partial class DebugTavrelStats : OutsideTavrelStats
{
    public const string FileName = "statistics.txt";

    private const string FightTimer = "FightTimer";

    [Dependency]
    private SharedTime _sharedTime = null!;

    public static bool LogEnabled { get; set; } = true;

    // The last run's file goes as soon as the sink exists, so that what comes before its start step is kept.
    protected override void OnCreate()
    {
        var data = World.Current.Data;
        if (data.Exists(FileName))
            data.Delete(FileName);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ContainerHolder.Container.BuildUp(GetType(), this);
    }

    protected override void Log(string name) => Write(StatisticsLine.Event(name));

    protected override void Log(string name, object parameters) =>
        Write(StatisticsLine.Event(name, (IReadOnlyDictionary<string, string?>)parameters));

    public override void InitializeUserId(int userId) => RetentionDays.Track(World.Current.Preferences, _sharedTime);

    public override void LogFightTimer(bool isStart) =>
        Write(isStart ? StatisticsLine.Begin(FightTimer) : StatisticsLine.End(FightTimer));

    public override void LogEventMessage(string? idMessage)
    {
        if (idMessage == null)
        {
            Debug.Log("Method is LogMessagesByTutorialIntro.Argument 'IdMessage' was null!");
            return;
        }

        base.LogEventMessage(idMessage);
    }

    // Opened and closed for each line, so that nothing stays open between events.
    private static void Write(string line)
    {
        if (LogEnabled)
            World.Current.Data.Append(FileName, Encoding.UTF8.GetBytes(line + Environment.NewLine));
    }
}
