/*
 * Repeats a save, or a whole start of the game, letting one more file operation through per round
 * before the disk fails, until a round ends without reaching the fault. Saved prepares the folder,
 * Failing wraps it in a faulty store, and SaveFile.TryWrite or Start runs against that wrapper.
 * What is left, the folder itself or the copy taken at a kill, is judged by NewestWhole before the
 * next Start, since a start may change the files. Start answers with a career's name or a phrase
 * for another ending, and the tests compare these strings.
 */
using System.Runtime.CompilerServices;
using KorvoLib.UI;
using S;
using Tavrel.Samples;
using Tavrel.SharedLogic;
using Xunit.Abstractions;

namespace Tavrel.Tests;

/// <summary>
/// Fails each file operation of a save, and of start-up's load, in turn: once, for good, and by a kill at that very
/// point. Then the game starts again on what is left, against a server that has no career of its own.
/// </summary>
public sealed class FaultLoopTests(ITestOutputHelper output)
{
    /// <summary>
    /// Start returns this in the same string as a career's name, so it must differ from every entry
    /// of Careers.
    /// </summary>
    private const string Unreadable = "the box that says the save cannot be read";

    /// <summary>
    /// Ordered by age: the index is added to 10 to give the serial number, so "older" has 10 and
    /// "newer" has 13. The tests slice this array to say which careers are still acceptable.
    /// </summary>
    private static readonly string[] Careers = ["older", "old", "new", "newer"];

    private enum Fault
    {
        Once,
        ForGood,
        Kill,
    }

    [Fact]
    public void Whichever_operation_of_a_save_fails_the_next_start_has_the_newest_whole_profile()
    {
        // A save of "new" runs over a folder that holds "old" and "older". Whatever fails, the
        // next start may have "new" or "old", but falling back to "older" would mean that one
        // fault cost two saves.
        var tally = new Tally("a save");
        foreach (var fault in Enum.GetValues<Fault>())
        {
            // The loop needs no operation count. If a save took five operations, rounds 0 to 4
            // would hit the fault and round 5 would end the loop.
            for (var operation = 0; ; operation++)
            {
                var files = Saved(2);
                var (failing, killed) = Failing(files, fault);
                using (var world = new TestWorld(store: failing))
                {
                    // Set only once the world is built, so that the count begins with the save and
                    // not with the opening of the files.
                    failing.OperationsLeft = operation;
                    new SaveFile(world.World.Data, world.World.Preferences).TryWrite(Profile(2));
                    // Shut down while the fault is still in force and before the log is checked,
                    // so that errors during shutdown are examined too.
                    world.World.Dispose();
                    AssertOnlyDiskFailures(world);
                }

                // The store's count is below zero once an operation was refused. Zero or more
                // means that the round got through without a fault, so there is nothing left to
                // try.
                if (failing.OperationsLeft >= 0)
                    break;

                // Only a kill fills the box; after the other faults the folder itself is what the
                // next start finds.
                var left = killed.Value ?? files;
                var newest = NewestWhole(left);
                var started = Start(left, isFaulty: false);
                Assert.True(newest == started, $"{fault} at operation {operation}: {newest} is left, {started} starts");
                Assert.Contains(started, Careers[1..]);
                tally.Add(fault, "then", started);
            }
        }

        output.WriteLine(tally.ToString());
        // Up to the first fault the rounds run alike, so a kill must be possible at as many points
        // as a single failure. The check above zero keeps a loop that met no fault from passing.
        Assert.True(tally.Count(Fault.Once) > 0 && tally.Count(Fault.Kill) == tally.Count(Fault.Once));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_start_up_fails_the_career_is_never_lost(bool hasServerALaterCareer)
    {
        var tally = new Tally($"start-up, {(hasServerALaterCareer ? "with" : "without")} a later career on the server");
        // The folder's newest career has serial number 12. The server's "newer" has 13 and must
        // win; without it "new" must be found on the disk.
        var (server, expected) = hasServerALaterCareer ? (Profile(3), "newer") : (null, "new");
        foreach (var fault in Enum.GetValues<Fault>())
        {
            for (var operation = 0; ; operation++)
            {
                var files = Saved(3);
                var (failing, killed) = Failing(files, fault);
                // Set before the world exists, unlike in the save test, so that file operations
                // made while the world is built count as well.
                failing.OperationsLeft = operation;
                var during = Start(failing, isFaulty: true, server);
                if (failing.OperationsLeft >= 0)
                    break;

                // Admitting that the save is unreadable is accepted only when the disk stays dead
                // and the server has no career to offer. After a single failure the right career
                // must still start.
                Assert.True(
                    during == expected || (during == Unreadable && fault != Fault.Once && server == null),
                    $"{fault} at operation {operation} starts with {during}"
                );
                var left = killed.Value ?? files;
                var newest = NewestWhole(left);
                // The server's career is left out here, so the result shows what the disk alone
                // preserved. If "newer" was played but could not be stored, "new" is still
                // acceptable.
                var after = Start(left, isFaulty: false);
                Assert.True(after == newest, $"after {fault} at operation {operation}, {after} starts, not {newest}");
                Assert.Contains(after, Careers[2..]);
                tally.Add(fault, during == Unreadable ? "said so" : $"started with {during}", after);
            }
        }

        output.WriteLine(tally.ToString());
        Assert.True(tally.Count(Fault.Once) > 0);
    }

    private static byte[] Profile(int career)
    {
        var profile = DefaultState.CreateDefaultState(ShippedDesign.Value, userId: 1, DateTime.UnixEpoch);
        (profile.Name, profile.CommandSerialNumber) = (Careers[career], 10 + career);
        return TavrelSerializer.Serialize(profile);
    }

    /// <summary>A folder in which the first careers were saved one after the other.</summary>
    private static MemoryStore Saved(int careers)
    {
        var files = new MemoryStore();
        using var world = new TestWorld(store: files);
        var file = new SaveFile(world.World.Data, world.World.Preferences);
        for (var career = 0; career < careers; career++)
            file.Write(Profile(career));
        return files;
    }

    // A kill leaves the disk as it is at the failing operation; the game that would have gone on finds it dead.
    private static (FailingStore Failing, StrongBox<MemoryStore?> Killed) Failing(MemoryStore files, Fault fault)
    {
        // A kill also makes the store die, so that the game, which runs on in the test, cannot get
        // past the point of the kill.
        var failing = new FailingStore(files, dies: fault != Fault.Once);
        // A box, because the copy is made by the callback long after this method has returned.
        var killed = new StrongBox<MemoryStore?>();
        if (fault == Fault.Kill)
            failing.OnFailure = () => killed.Value = Copy(files);
        return (failing, killed);
    }

    private static MemoryStore Copy(MemoryStore files)
    {
        // A separate store, so that later changes to the first folder do not reach the picture
        // taken at the kill.
        var copy = new MemoryStore();
        foreach (var name in files.List(""))
            copy.Write(name, files.Read(name));
        return copy;
    }

    // The career of the latest whole file that the last saves left, before anything reads it.
    private static string NewestWhole(MemoryStore files) =>
        new[] { SaveFile.SavePath, SaveFile.SavePathBak }
            .Where(files.Exists)
            .Select(name => Whole(files.Read(name)))
            .OfType<SportsmanState>()
            .MaxBy(profile => profile.CommandSerialNumber)
            ?.Name
        ?? "nothing";

    private static SportsmanState? Whole(byte[] bytes)
    {
        try
        {
            // An empty file is ruled out by its length, without asking the decoder. Exceptions
            // other than CodecException pass through and fail the test.
            return bytes.Length > 0 ? TavrelSerializer.Deserialize<SportsmanState>(bytes) : null;
        }
        catch (CodecException)
        {
            return null;
        }
    }

    /// <summary>Start-up up to the choice of a profile: the career that it starts with, or what else it comes to.</summary>
    /// <param name="career">The server's copy; a new player's when none.</param>
    private static string Start(IFileStore files, bool isFaulty, byte[]? career = null)
    {
        using var world = new TestWorld(new ContentFiles().AddFolder(ContentFiles.ShippedFolder), files);
        var server = new ScriptedServer { Profile = career ?? TavrelSerializer.Serialize(NewProfile(world)) };
        ContainerHolder
            .Container.RegisterCommandPipeline(server, world.World)
            .RegisterInstance(ShippedDesign.Value)
            .RegisterInstance(StatsRecorder.Create());
        var gui = InterfaceStage.Open(world.World);
        ContainerHolder.Container.Require<NetworkState>();
        ContainerHolder.Container.Require<RequestQueue>().SendRequest(new Request { SyncTime = new() });
        world.Step(2);

        var task = new TaskInitPlayerState();
        var (completions, failure) = (0, (Exception?)null);
        task.OnComplete += _ => completions++;
        task.OnFailed += (_, failed) => failure = failed;
        failure ??= Record.Exception(task.Run);
        world.Run(2);

        var texts = ContainerHolder.Container.Require<KorvoLib.Localization.LocalizationData>();
        var boxes = world.World.Scenes.FindAll<MessageBoxScreen>().Where(box => box.IsRunning).ToList();
        // The order matters: boxes are looked at only if nothing failed and the task did not
        // complete exactly once. A start that completed twice therefore does not pass under a
        // career's name.
        var outcome =
            failure != null ? $"a failed start: {failure.Message}"
            : completions == 1 ? ContainerHolder.Container.Require<SharedLogicCore>().State.Name
            : boxes.Any(box => box.ViewModel.Caption == texts.Get("save_unreadable_caption")) ? Unreadable
            : gui.AnyVisibleDialog ? $"a box: {boxes[0].ViewModel.Caption}"
            : "no decision";

        world.World.Dispose();
        if (isFaulty)
            AssertOnlyDiskFailures(world);
        return outcome;
    }

    private static SportsmanState NewProfile(TestWorld world) =>
        DefaultState.CreateDefaultState(ShippedDesign.Value, userId: 1, world.World.Time.UtcNow);

    // A failing disk is logged as an error, and nothing else may fail.
    private static void AssertOnlyDiskFailures(TestWorld world) =>
        Assert.All(world.TakeFailures(), failure => Assert.Equal(Tavrel.Engine.LogKind.Error, failure.Kind));

    /// <summary>How the cases ended, for the record.</summary>
    private sealed class Tally(string what)
    {
        /// <summary>
        /// Keyed by fault, what happened during the faulty run and what the next start had; the
        /// value counts the rounds that ended that way.
        /// </summary>
        private readonly Dictionary<(Fault, string, string), int> _ends = [];

        public int Count(Fault fault) => _ends.Where(end => end.Key.Item1 == fault).Sum(end => end.Value);

        public void Add(Fault fault, string during, string after) =>
            _ends[(fault, during, after)] = _ends.GetValueOrDefault((fault, during, after)) + 1;

        public override string ToString() =>
            $"Faults in {what}: {_ends.Values.Sum()} cases\n"
            + string.Join(
                "\n",
                _ends.Select(end => $"  {end.Key.Item1}, {end.Key.Item2}, next start has {end.Key.Item3}: {end.Value}")
            );
    }
}
