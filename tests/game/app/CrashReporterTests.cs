/*
 * Checks that CrashReporter saves the first exception as a report and asks the game to quit, and
 * that the next start sends saved reports to the server. The reporter comes to life when Reporter
 * is first read, and it takes up old reports at that moment. A file meant as an earlier run's
 * report must therefore be written before that read, and one meant only to occupy a name after it.
 * The world runs on a store whose listing can be made to fail and a server that records its
 * requests.
 */
using System.IO;
using System.Text;
using System.Threading;
using S;
using VX.Analytics.Client;

namespace Tavrel.Tests;

public sealed class CrashReporterTests : IDisposable
{
    /// <summary>
    /// The name that the reporter builds from the world's clock, which stands at noon on 17 May
    /// 2030 in the tests that use it.
    /// </summary>
    private const string Stem = "crash_report_2030-05-17 12.00.00 000";

    private static readonly string Separator = new('-', 78);

    /// <summary>
    /// Kept as a field so that a test can switch listing off and on after the world has been built
    /// on it.
    /// </summary>
    private readonly UnlistableStore _store = new(new MemoryStore());
    private readonly TestWorld _world;
    private readonly RecordingServer _server;

    public CrashReporterTests()
    {
        _world = new TestWorld(new ContentFiles().AddFolder(ContentFiles.ShippedFolder), _store);
        _server = new RecordingServer(_world.World);
    }

    private static CrashReporter Reporter => Assert.IsType<CrashReporter>(CrashReporter.Instance);

    private DataFolder Data => _world.World.Data;

    private List<string> Reports => Data.List().FindAll(name => name.StartsWith("crash_", StringComparison.Ordinal));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_the_first_exception_is_reported_under_a_free_name_and_the_game_quits_whatever_its_listeners_do()
    {
        // The listener throws on purpose: the failure has to be logged, and the quit request must
        // still come.
        Reporter.EventFinaly += () => throw new InvalidOperationException("a listener");
        // Takes the name that the report would have, which pushes the report to "_1".
        Write($"{Stem}.txt", "earlier");
        Debug.LogError("only an error");
        Assert.False(_world.World.IsQuitRequested);

        Reporter.CreateCrashReport("first", "its trace", LogKind.Exception);
        // The report has been made by now, so this exception adds no file.
        Debug.LogException(new InvalidOperationException("second"));

        Assert.True(_world.World.IsQuitRequested);
        Assert.Equal([$"{Stem}.txt", $"{Stem}_1.txt"], Reports);
        Assert.Equal(
            $"Log:\nException at 05/17/2030 12:00:00\nfirst\nits trace\n{Separator}\n\n",
            Encoding.UTF8.GetString(Data.Read($"{Stem}_1.txt") ?? [])
        );
        Assert.Contains(_world.TakeFailures(), entry => entry.Message.StartsWith("EventFinaly is failed. Ex: "));
    }

    [Fact]
    public void A_report_that_cannot_be_saved_still_ends_the_game()
    {
        // Fetched before the files are written, so that they are not taken for reports of an
        // earlier run.
        var reporter = Reporter;
        // Fills the plain name and "_1" to "_999", which leaves the reporter no name to save
        // under.
        for (var number = 0; number < 1000; number++)
            Write(number == 0 ? $"{Stem}.txt" : $"{Stem}_{number}.txt", "earlier");

        reporter.CreateCrashReport("first", "", LogKind.Exception);

        Assert.True(_world.World.IsQuitRequested);
        Assert.StartsWith("Failed on saving error log: ", Assert.Single(_world.TakeFailures()).Message);
    }

    [Theory]
    [InlineData(ResponseCode.OK)]
    [InlineData(ResponseCode.WRONG_CLIENT_VERSION)]
    public void An_earlier_runs_report_is_kept_until_the_server_has_answered_in_any_way(ResponseCode answer)
    {
        // The version and the time sent are read from the lines after the separator, with the
        // month first: 01/02/2029 is 2 January. The file is stored with Windows line endings, but
        // the message is expected with plain ones.
        var report = $"boom\n{Separator}\nDeviceInfo:\nBuildVersion: 0.9\nUTC Time: 01/02/2029 03:04:05\n";
        Write("crash_report_A.txt", report.ReplaceLineEndings("\r\n"));
        Write("crash_report_B.txt", "");
        Write("crash_report_C_sended.txt", "sent before");
        _server.Answer = answer;

        _ = Reporter;
        // The empty report and the one marked "_sended" are gone as soon as the reporter exists.
        // The real one stays until an answer has come.
        Assert.Equal(["crash_report_A.txt"], Reports);
        _world.Run(1);

        var sent = Assert.Single(_server.Requests).SendCrashLogRequest;
        Assert.Equal(
            (report, "0.9", new DateTime(2029, 1, 2, 3, 4, 5).Ticks),
            (sent?.Message, sent?.ClientVersion, sent?.UtcTime)
        );
        Assert.Empty(Reports);
        // A refusal also removes the report, so it is not sent again, but it leaves one failure in
        // the log.
        Assert.Equal(answer == ResponseCode.OK ? 0 : 1, _world.TakeFailures().Count);
    }

    [Fact]
    public void A_report_is_sent_even_when_the_device_cannot_tell_its_free_space()
    {
        // The bridge is static, so it is put back in the finally block; otherwise later tests
        // would ask the silent device.
        var desktop = VXInfoHelperAndroid.AndroidInfoHelper;
        VXInfoHelperAndroid.AndroidInfoHelper = new SilentDevice();
        try
        {
            Write("crash_report_A.txt", $"boom\n{Separator}\n");

            _ = Reporter;
            _world.Run(1);

            var sent = Assert.Single(_server.Requests).SendCrashLogRequest;
            // Each call to the device throws, so the two sizes are sent as 0 and the report itself
            // still goes out.
            Assert.Equal(($"boom\n{Separator}\n", 0L, 0L), (sent?.Message, sent?.FreeDriveSpace, sent?.FreeMemory));
            Assert.Empty(Reports);
        }
        finally
        {
            VXInfoHelperAndroid.AndroidInfoHelper = desktop;
        }
    }

    [Fact]
    public void A_crash_on_another_thread_is_written_there_and_nothing_is_sent_before_the_next_start()
    {
        _ = Reporter;

        var elsewhere = new Thread(() => Debug.LogException(new InvalidOperationException("A wire came loose.")));
        elsewhere.Start();
        // Once the thread has ended the report must already exist. The run that follows gives a
        // wrongly started request the time to show itself.
        elsewhere.Join();
        _world.Run(1);

        Assert.True(_world.World.IsQuitRequested);
        Assert.Empty(_server.Requests);
        Assert.Contains("A wire came loose.", Encoding.UTF8.GetString(Data.Read(Assert.Single(Reports)) ?? []));
        Assert.Contains(_world.TakeFailures(), entry => entry.Message.StartsWith("Tavrel has crashed. The report is "));
    }

    [Fact]
    public void A_folder_that_cannot_be_listed_is_logged_and_a_later_crash_still_leaves_a_report_and_quits()
    {
        _store.ListingFails = true;
        _ = Reporter;
        Assert.StartsWith("Error while trying to send crash log.", Assert.Single(_world.TakeFailures()).Message);

        Debug.LogException(new InvalidOperationException("later"));
        // Listing still failed during the crash, so saving must work without it. It is switched on
        // again only because Reports lists the same store.
        _store.ListingFails = false;

        Assert.True(_world.World.IsQuitRequested);
        Assert.Single(Reports);
        _world.TakeFailures();
    }

    [Fact]
    public void A_full_log_drops_whole_lines_from_its_front_before_it_takes_the_next_entry()
    {
        Reporter.CollectFullLog = true;

        // The log now holds 40,000 a's and 40,000 b's on two lines. The next entry makes it drop
        // the whole line of a's, so the text starts exactly at the first b.
        Debug.Log($"{new string('a', 40_000)}\n{new string('b', 40_000)}");
        Debug.Log("next");

        // The (?s) lets the dot match line breaks, so whatever stands between the b's and "next"
        // is accepted.
        Assert.Matches("(?s)^b{40000}\n.*\nnext\n", Reporter.CrashLog.ToString());
        Assert.Empty(Reports);
    }

    private void Write(string file, string text) => Data.Write(file, Encoding.UTF8.GetBytes(text));

    private sealed class UnlistableStore(IFileStore files) : IFileStore
    {
        public bool ListingFails { get; set; }

        public string Location => files.Location;

        public long FreeBytes => files.FreeBytes;

        public bool Exists(string name) => files.Exists(name);

        /// <summary>
        /// The method is not an iterator, so the exception comes at the call and not when the names
        /// are read.
        /// </summary>
        public IEnumerable<string> List(string folder) =>
            ListingFails ? throw new IOException("The folder cannot be read.") : files.List(folder);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes) => files.Write(name, bytes);

        public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(name, bytes);

        public void Move(string from, string to) => files.Move(from, to);

        public void Delete(string name) => files.Delete(name);
    }

    private sealed class SilentDevice : IDeviceBridge
    {
        public T Call<T>(string method, params int[] arguments) => throw new MissingMethodException("device", method);
    }
}
