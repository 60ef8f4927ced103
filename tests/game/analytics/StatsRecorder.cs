using System.Reflection;

namespace Tavrel.Tests;

/// <summary>Stands for the analytics facade where a test is about something else: it only notes the calls by name.</summary>
// Not sealed: the proxy is a class made at run time that derives from this one.
public class StatsRecorder : DispatchProxy
{
    public List<string> Calls { get; } = [];

    public static ITavrelStats Create() => Create<ITavrelStats, StatsRecorder>();

    public static List<string> CallsOf(ITavrelStats stats) => ((StatsRecorder)(object)stats).Calls;

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add(targetMethod?.Name ?? "");
        return null;
    }
}
