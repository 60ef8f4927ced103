/*
 * Exercises the in-game console through its entries in Logs, its auto log file and its on-screen
 * buttons. Each test gets a fresh TestWorld whose files go through _disk, a FailingStore laid over
 * the MemoryStore _files, so a test can make the disk fail and still read what lies beneath. A
 * logged message is in the auto log at once but joins Logs only when the world steps, so tests
 * step before they read entries. Buttons are found by their caption among the shown labels.
 */
using System.Text;
using System.Threading;
using Console = VX.Core.Engine.Console;

namespace Tavrel.Tests;

public sealed class ConsoleTests : IDisposable
{
    private readonly MemoryStore _files = new();
    private readonly FailingStore _disk;
    private readonly TestWorld _world;
    private readonly Console _console;

    public ConsoleTests()
    {
        _disk = new FailingStore(_files, dies: false);
        _world = new TestWorld(new ContentFiles().AddFolder(ContentFiles.ShippedFolder), _disk);
        // The console is taken once the world is built, and the step below gives it a tick before
        // a test logs anything.
        _console = Console.Instance!;
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Information_is_kept_as_its_text_and_other_kinds_with_their_kind_and_trace()
    {
        EngineLog.Info("Round started");
        Debug.LogWarning("Blade bent");
        _world.Step();

        // Both messages share one entry: the heading with its newline, then two newlines ahead of
        // each message. The warning also carries its kind and a closing newline, after which the
        // trace follows; here the trace is empty.
        Assert.Equal(["EngineLog:\n\n\nRound started\n\nWarning: Blade bent\n"], _console.Logs);
    }

    [Fact]
    public void Messages_from_another_thread_arrive_at_the_next_tick()
    {
        var other = new Thread(() => EngineLog.Info("From the sound thread"));
        other.Start();
        // Join ends the thread before the entries are read, so a message missing from them is
        // waiting for the tick, not still to be logged.
        other.Join();
        var before = string.Concat(_console.Logs);
        _world.Step();

        Assert.DoesNotContain("From the sound thread", before);
        Assert.EndsWith("\n\nFrom the sound thread", string.Concat(_console.Logs));
    }

    [Fact]
    public void Short_messages_share_an_entry_until_it_would_reach_the_limit()
    {
        var messages = Enumerable.Range(0, 2000).Select(number => $"line {number:D5}").ToList();
        foreach (var message in messages)
            EngineLog.Info(message);
        _world.Step();

        var expected = "EngineLog:\n" + string.Concat(messages.Select(message => $"\n\n{message}"));
        Assert.Equal(expected, string.Concat(_console.Logs));
        // With its two newlines a message takes 12 characters, so 2000 of them and the 11 of the
        // heading make 24,011, which needs a second entry.
        Assert.Equal(2, _console.Logs.Count);
        Assert.All(_console.Logs, entry => Assert.InRange(entry.Length, 1, Console.MaxCharsInTextArea - 1));
        // The first entry must be nearly full when the second begins: 13 more characters would
        // reach the limit.
        Assert.True(_console.Logs[0].Length + 13 >= Console.MaxCharsInTextArea);
    }

    [Fact]
    public void Every_message_goes_to_the_auto_log_after_a_heading_for_the_run()
    {
        EngineLog.Info("First");
        EngineLog.Info("Second");

        // No step comes before this read, so the file must be written while the message is logged.
        var written = AutoLog();
        Assert.StartsWith("\n\nStart log at ", written);
        Assert.EndsWith("\n\nFirst\n\nSecond", written);
        Assert.Single(written.Split("Start log at "), part => part.Contains("First"));
    }

    [Fact]
    public void A_disk_that_fails_switches_the_auto_log_off_and_the_message_is_still_shown()
    {
        // Set only now, so that the world and the console start on a working disk.
        _disk.OperationsLeft = 0;

        EngineLog.Info("Touch left");
        EngineLog.Info("Touch right");
        _world.Step();

        Assert.False(_console.AutoWriteFile);
        var shown = string.Concat(_console.Logs);
        Assert.Contains("\n\nTouch left", shown);
        Assert.Contains("The auto log is switched off", shown);
        Assert.EndsWith("\n\nTouch right", shown);
        Assert.False(_files.Exists(Console.AutoLogFile));
    }

    [Fact]
    public void Loading_the_auto_log_cuts_it_into_entries_and_the_next_message_starts_a_new_heading()
    {
        _files.Write(Console.AutoLogFile, Encoding.UTF8.GetBytes(new string('x', 40_000)));

        ClickButton("Load AutoLog");
        // The notice "Loaded aoutlog" is 14 characters long, and the 40,000 loaded ones are cut
        // into 16382 + 16382 + 7236.
        Assert.Equal([14, 16382, 16382, 7236], _console.Logs.Select(entry => entry.Length));
        Assert.Equal("Loaded aoutlog", _console.Logs[0]);

        EngineLog.Info("After loading");
        // The file held 40,000 one-byte characters, so the slice leaves just what was appended
        // after the load.
        Assert.Contains("\n\nStart log at ", AutoLog()[40_000..]);
    }

    [Fact]
    public void Loading_an_auto_log_that_is_not_there_says_so_in_the_console()
    {
        ClickButton("Load AutoLog");

        Assert.Equal("Loaded aoutlog", _console.Logs[0]);
        Assert.StartsWith("console crash System.IO.FileNotFoundException", _console.Logs[1]);
    }

    [Fact]
    public void Dumping_writes_every_entry_in_order_without_separators()
    {
        EngineLog.Info("Allez");
        _world.Step();

        ClickButton("Dump to file");

        Assert.Equal("EngineLog:\n\n\nAllez", Encoding.UTF8.GetString(_files.Read(Console.DumpFile)));
    }

    [Fact]
    public void Hiding_the_console_leaves_only_its_visible_button_saying_false()
    {
        EngineLog.Info("Hidden text");
        _world.Step();

        ClickButton("Visible True");

        Assert.Equal(["Visible False"], Shown().Select(label => label.Text).Where(text => text != ""));
    }

    [Fact]
    public void Clear_empties_the_entries_and_DeInit_stops_the_capture()
    {
        ClickButton("Clear");
        Assert.Empty(_console.Logs);

        ClickButton("DeInit");
        EngineLog.Info("Nobody listens");
        _world.Step();

        Assert.Null(Console.TryInstance);
        // The entries are read through the reference kept since the constructor, as TryInstance
        // gives null by now.
        Assert.Empty(_console.Logs);
    }

    private string AutoLog() => Encoding.UTF8.GetString(_files.Read(Console.AutoLogFile));

    private List<TextGraphic> Shown() => _world.World.Scenes.FindAll<TextGraphic>();

    private void ClickButton(string caption)
    {
        // Single makes the test fail when the caption is missing or shown twice, and the step
        // after the click lets its effect appear.
        var label = Shown().Single(label => label.Text == caption);
        _world.Click(label.Box.Bounds.Centre);
        _world.Step();
    }
}
