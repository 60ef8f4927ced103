/*
 * Checks the file-backed outside service and the size-limited file of JSON lines beneath it. The
 * service tests compare a build with the service off and one with it on; the last test writes
 * straight to the line file to see how it rolls over. All of them read the results back through
 * the world's data folder.
 */
using System.Text;
using System.Text.Json;

namespace Tavrel.Tests;

public sealed class OutsideFilesTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private DataFolder Data => _world.World.Data;

    private static int IndexOf(string line)
    {
        using var json = JsonDocument.Parse(line);
        // The number was written as a JSON string, so it is read as text and then parsed.
        return int.Parse(
            json.RootElement.GetProperty("index").GetString()!,
            System.Globalization.CultureInfo.InvariantCulture
        );
    }

    private string[] LinesOf(string name) =>
        Data.Read(name) is { } bytes
            ? Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            : [];

    [Fact]
    public void The_service_writes_nothing_unless_the_build_turns_it_on()
    {
        var service = new FileAnalytics(
            new JsonLinesFile(Data, FileAnalytics.FileName, 4096),
            _world.World.Time,
            isEnabled: false
        );

        service.Start("KEY", reportCrashes: true);
        service.LogEvent("AmountOfFight");

        // Neither the start nor the event may create the file, not even an empty one.
        Assert.False(Data.Exists(FileAnalytics.FileName));
    }

    [Fact]
    public void Each_event_is_a_line_of_json_with_its_parameters_and_no_key_is_written()
    {
        var service = new FileAnalytics(
            new JsonLinesFile(Data, FileAnalytics.FileName, 4096),
            _world.World.Time,
            isEnabled: true
        );

        service.Start("SECRETKEY0123456789A", reportCrashes: true);
        service.LogEvent("TowerToken", new Dictionary<string, string> { ["towerTokenParam"] = "Основное \"Hard\"" });

        var lines = LinesOf(FileAnalytics.FileName);
        // Start writes a line of its own, so the event is the second line. Its parameters sit at
        // the top level under the prefix "parameter.".
        Assert.Equal(2, lines.Length);
        Assert.DoesNotContain("SECRETKEY", string.Concat(lines), StringComparison.Ordinal);
        using var last = JsonDocument.Parse(lines[1]);
        Assert.Equal("TowerToken", last.RootElement.GetProperty("name").GetString());
        Assert.Equal("Основное \"Hard\"", last.RootElement.GetProperty("parameter.towerTokenParam").GetString());
    }

    [Fact]
    public void A_file_at_its_limit_becomes_the_older_one_and_a_new_one_begins()
    {
        var file = new JsonLinesFile(Data, "capped.jsonl", maxBytes: 200);

        for (var index = 0; index < 6; index++)
            file.Write(_world.World.Time.UtcNow, "event", new Dictionary<string, string> { ["index"] = $"{index}" });

        var (newer, older) = (LinesOf(file.Name), LinesOf(file.OlderName));
        Assert.InRange(Data.Read(file.Name)!.Length, 1, 200);
        Assert.InRange(Data.Read(file.OlderName)!.Length, 1, 200);
        Assert.Equal(5, IndexOf(newer[^1]));
        // The two files must join without a gap: if the newer one begins with index 4, the older
        // one ends with 3. Earlier lines may already be lost, so only this seam and the last
        // index, 5, are checked.
        Assert.Equal(IndexOf(newer[0]) - 1, IndexOf(older[^1]));
    }
}
