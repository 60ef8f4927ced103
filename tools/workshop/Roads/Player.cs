using System.Numerics;
using KorvoLib.UI;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Shots;

namespace Tavrel.Workshop.Roads;

/// <summary>Plays the game through pointer and keys. A logged failure or warning, or a wait that runs out, ends the road.</summary>
internal sealed class Player : IDisposable
{
    private const int PatienceSeconds = 120;

    // Time for what is coming in to have arrived.
    private const float SettleSeconds = 0.5f;

    private readonly ContentStore _content;
    private readonly Album? _album;
    private readonly FailureWatch _watch = new();
    private readonly ManualCalendar _calendar;
    private IFileStore _files;
    private World? _world;
    private string _doing = "starting";
    private string? _expectedFailure;

    public Player(ContentStore content, int seed, Album? album)
        : this(content, seed, album, new MemoryStore(), FirstMorning, null) { }

    /// <summary>A player on a real folder, whose server keeps its database in a folder of its own.</summary>
    public Player(ContentStore content, int seed, IFileStore files, DateTimeOffset start, string serverFolder)
        : this(content, seed, null, files, start, serverFolder) { }

    private Player(
        ContentStore content,
        int seed,
        Album? album,
        IFileStore files,
        DateTimeOffset start,
        string? serverFolder
    )
    {
        (_content, _album, _files, Dice) = (content, album, files, new Dice(seed));
        _calendar = new ManualCalendar(start);
        Server = new RoadServer(_calendar, serverFolder);
    }

    /// <summary>When every road begins.</summary>
    public static DateTimeOffset FirstMorning { get; } = new(2030, 5, 17, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The game's content files; a change holds from the next launch.</summary>
    public ContentFiles Content => _content.Files;

    /// <summary>The data folder, which lasts from one launch to the next.</summary>
    public MemoryStore Files =>
        _files as MemoryStore ?? throw new InvalidOperationException("This player's files are on the disk.");

    public RoadServer Server { get; }

    public Dice Dice { get; }

    /// <summary>Failures whose message contains this are allowed whenever they come.</summary>
    public string? Tolerated { get; set; }

    /// <summary>
    /// A warning ends the road as a failure does: a road plays a session that goes as it should. A rig that records or
    /// measures on a game it has set up by hand leaves this off.
    /// </summary>
    public bool WarningsFail
    {
        get => _watch.Warnings;
        init => _watch.Warnings = value;
    }

    /// <summary>Where the pictures go, when they are taken.</summary>
    public Album? Album => _album;

    public World World => _world ?? throw new InvalidOperationException("The game is not running.");

    public SharedLogicCore Logic => Service<SharedLogicCore>();

    public T Service<T>()
        where T : class => ContainerHolder.Container.Require<T>();

    public void Launch() => Launch(new LaunchOptions(Server.Link));

    /// <summary>
    /// With options of its own, such as the developers' switch; on other files, such as a folder of their own; on
    /// content of its own, such as a store that is still being read on another thread.
    /// </summary>
    public void Launch(LaunchOptions options, IFileStore? files = null, ContentStore? content = null)
    {
        Quit();
        _doing = "launching";
        _world = new World(
            new WorldSetup(content ?? _content, new DataFolder(files ?? _files), _calendar, Dice.Range(0, int.MaxValue))
        );
        _album?.Window.Attach(_world);
        Game.Start(_world, options);
    }

    /// <summary>Goes on as another player, on a machine of their own, against the same server.</summary>
    public void ChangeMachine()
    {
        Quit();
        _files = new MemoryStore();
    }

    public void Quit()
    {
        _world?.Dispose();
        _world = null;
        CheckLog();
    }

    /// <summary>Moves the calendar of the game and of its server on, as a night that passes.</summary>
    public void Advance(TimeSpan time) => _calendar.Advance(time);

    public void Wait(float seconds)
    {
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
            Step();
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        _doing = $"waiting until {what}";
        for (var step = 0; !condition(); step++)
        {
            Expect(step < PatienceSeconds * Clock.StepsPerSecond, "the wait would end");
            Step();
        }
    }

    public void WaitForText(string text) => WaitUntil($"\"{text}\" shows", () => Shows(text));

    public bool Shows(string text) => LabelSaying(text) != null;

    public void WaitForStartUp() => WaitUntil("start-up is complete", () => Service<Initializer>().InitCompleted);

    /// <summary>Says what the road is doing, for the message of a failure.</summary>
    public void Doing(string what) => _doing = what;

    /// <summary>Clicks where a label says that, whatever lies on top of it.</summary>
    public void Click(string text)
    {
        WaitForText(text);
        Wait(SettleSeconds);
        _doing = $"clicking \"{text}\"";
        World.Input.PostMove(LabelSaying(text)?.Box.Bounds.Centre ?? Vector2.Zero);
        Press(Key.Pointer);
    }

    /// <summary>Reads every box that is up or comes up within a second to its end, as a player taps the coach and the story away.</summary>
    public void ReadEveryBox()
    {
        var gui = Service<Gui>();
        Wait(1);
        for (var press = 0; press < 8 && gui.AnyVisibleDialog; press++)
        {
            Wait(0.8f);
            Press(Key.Enter);
        }

        Expect(!gui.AnyVisibleDialog, "every box can be read to its end");
    }

    public void Press(Key key)
    {
        World.Input.PostDown(key);
        World.Input.PostUp(key);
        Step();
        Step();
    }

    /// <summary>Looks at the game after every frame, as a player keeps an eye on the screen while busy with the keys.</summary>
    public Action? AfterEachStep { get; set; }

    /// <summary>One frame of the game, after which any logged failure ends the road.</summary>
    public void Step()
    {
        _calendar.AdvanceOneStep();
        World.Step();
        CheckLog();
        AfterEachStep?.Invoke();
    }

    public void Shot(string name)
    {
        Wait(SettleSeconds);
        _album?.Add(name, World);
    }

    /// <summary>Moves the clock of the game and of its server on at once, as when the player comes back later.</summary>
    public void MoveClockOn(TimeSpan time) => _calendar.Advance(time);

    /// <summary>A picture of this very step, for a moment that does not wait.</summary>
    public void Snap(string name) => _album?.Add(name, World);

    public void Expect(bool holds, string what)
    {
        if (!holds)
            throw Failure($"expected that {what}");
    }

    /// <summary>Lets failures that contain the text be logged during a stretch, and insists that one is.</summary>
    public void ExpectFailure(string text, Action stretch)
    {
        _expectedFailure = text;
        stretch();
        Expect(_watch.Failures.Any(entry => entry.Message.Contains(text)), $"\"{text}\" is logged");
        _watch.Clear();
        _expectedFailure = null;
    }

    public void Dispose()
    {
        _world?.Dispose();
        _watch.Dispose();
        Server.Dispose();
    }

    private void CheckLog()
    {
        if (
            Tolerated is { } text
            && _watch.Failures.All(entry => entry.Message.Contains(text, StringComparison.Ordinal))
        )
            _watch.Clear();
        if (_expectedFailure == null && _watch.Failures.Count > 0)
            throw Failure($"this was logged: {_watch.Failures.First()}");
    }

    private TextGraphic? LabelSaying(string text) =>
        World
            .Scenes.FindAll<TextGraphic>()
            .FindLast(label => label.Text.StartsWith(text, StringComparison.OrdinalIgnoreCase));

    private WorkshopException Failure(string reason)
    {
        var screens =
            _world?.Scenes.Find<Gui>()?.MainCanvas.Owner.Children.ToArray().Where(screen => screen.IsActive) ?? [];
        return new WorkshopException($"while {_doing}, with [{string.Join(", ", screens)}] on the screen: {reason}");
    }
}
