using System.Numerics;
using System.Reflection;
using Tavrel.Engine;

// A process holds one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tavrel.Tests;

/// <summary>A world for one test, with its files in memory. A logged failure that the test has not taken fails it.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly List<LogEntry> _log = [];

    /// <param name="files">The content; none but what the test adds, when left out.</param>
    /// <param name="store">The data folder's files, to carry them from one world to the next.</param>
    public TestWorld(ContentFiles? files = null, IFileStore? store = null)
    {
        EngineLog.Written += _log.Add;
        var content = new ContentStore(files ?? new ContentFiles(), OurAssemblies);
        World = new World(new WorldSetup(content, new DataFolder(store ?? new MemoryStore()), Calendar, Seed: 1));
    }

    public World World { get; }

    public ManualCalendar Calendar { get; } = new(new DateTimeOffset(2030, 5, 17, 12, 0, 0, TimeSpan.Zero));

    public IReadOnlyList<LogEntry> Log => _log;

    private static IEnumerable<Assembly> OurAssemblies =>
        typeof(TestWorld)
            .Assembly.GetReferencedAssemblies()
            .Where(name => name.Name == "Tavrel.Game")
            .Select(Assembly.Load)
            .Append(typeof(TestWorld).Assembly);

    /// <summary>A world over the content beside the tests, which has the fonts.</summary>
    public static TestWorld WithContent() => new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    /// <summary>Adds a behaviour on a new object of its own.</summary>
    public T Add<T>(Action<T>? prepare = null)
        where T : Behaviour, new() => new SceneObject(typeof(T).Name).Add(prepare);

    /// <summary>Adds a content file, such as "kit/row.yaml".</summary>
    public void Write(string file, string text) => World.Content.Files.AddText(file, text);

    public Template Template(string yaml)
    {
        var name = $"test{World.Content.Files.All.Count()}";
        Write(name + ContentStore.YamlExtension, yaml);
        return World.Content.Require<Template>(name);
    }

    public SceneObject Spawn(string yaml) => Template(yaml).Spawn();

    public void Step(int steps = 1)
    {
        for (var step = 0; step < steps; step++)
        {
            Calendar.AdvanceOneStep();
            World.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    public void Press(Key key)
    {
        World.Input.PostDown(key);
        World.Input.PostUp(key);
        Step(2);
    }

    public void Click(Vector2 point)
    {
        World.Input.PostMove(point);
        Press(Key.Pointer);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        World.Input.PostMove(from);
        World.Input.PostDown(Key.Pointer);
        for (var step = 1; step <= steps; step++)
        {
            Step();
            World.Input.PostMove(Vector2.Lerp(from, to, (float)step / steps));
        }

        Step();
        World.Input.PostUp(Key.Pointer);
        Step();
    }

    /// <summary>The failures logged so far, which the test thereby says it expected.</summary>
    public List<LogEntry> TakeFailures()
    {
        var failures = _log.FindAll(entry => entry.IsFailure);
        _log.RemoveAll(entry => entry.IsFailure);
        return failures;
    }

    public void Dispose()
    {
        World.Dispose();
        EngineLog.Written -= _log.Add;
        if (TakeFailures() is { Count: > 0 } failures)
            Assert.Fail(string.Join("\n\n", failures));
    }
}
