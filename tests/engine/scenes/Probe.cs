namespace Tavrel.Tests;

/// <summary>Writes each callback that it gets into a diary that all probes share.</summary>
internal sealed class Probe : Behaviour
{
    public static List<string> Diary { get; } = [];

    public Action<string>? Reaction { get; set; }

    /// <summary>The entries since the last call, as one line.</summary>
    public static string Take()
    {
        var entries = string.Join(" ", Diary);
        Diary.Clear();
        return entries;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        Diary.Add($"{Owner.Name}.{callback}");
        Reaction?.Invoke(callback);
    }
}
