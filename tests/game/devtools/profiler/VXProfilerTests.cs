/*
 * Checks the profiler's counting of samples, its text report, its dump file and its entries in the
 * debug menu. DrillProfiler closes the generic profiler over DrillSample, and Started turns on the
 * world's ProfilingSwitch before it asks for the instance, which otherwise refuses to start.
 * Samples are recorded through static BeginSample and EndSample calls, while the report lists what
 * the two lists of samples to show contain. Reports hold formatted numbers, so the culture is
 * fixed for the length of each test.
 */
using System.Globalization;
using System.Text;
using VX.Core.Engine;
using Assert = Xunit.Assert;

namespace Tavrel.Tests;

public sealed class VXProfilerTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    /// <summary>
    /// Read before the constructor body changes the culture, so Dispose can give the thread its own
    /// one back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public VXProfilerTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _world.Write("drills/profiler.yaml", "components: [DrillProfiler]");
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _world.Dispose();
    }

    [Fact]
    public void Without_the_switch_the_profiler_refuses_to_start()
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => DrillProfiler.Instance);

        Assert.Equal(DrillProfiler.DisabledMessage, refusal.Message);
    }

    /// <summary>
    /// Capitals are kept and lowered, small letters are dropped, and signs without case stay:
    /// "LateTicks2" keeps L, T and 2 and gives "lt2", "A_b" gives "a_", and a name all in small
    /// letters gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("FrameUpdate", "fu")]
    [InlineData("LateTicks2", "lt2")]
    [InlineData("A_b", "a_")]
    [InlineData("plain", "")]
    public void A_short_name_keeps_the_capitals_and_what_has_no_case_in_lower_case(string name, string shortName) =>
        Assert.Equal(shortName, DrillProfiler.SampleEntry.GenerateShortName(name));

    [Fact]
    public void A_sample_that_never_ran_reports_zero_runs_and_not_a_number_per_run()
    {
        var text = new DrillProfiler.SampleEntry(DrillSample.Render)
            .ToString(new StringBuilder(), false, 0.5, true, true, true, true)
            .ToString();

        // The run count is 0, so the time per run is zero divided by zero, which is NaN in
        // floating point and throws nothing.
        Assert.Equal("Render: 0.00; 0.0; 0; NaN; " + Environment.NewLine, text);
    }

    [Fact]
    public void A_sample_begun_inside_itself_counts_two_runs_and_an_end_with_nothing_open_does_nothing()
    {
        var profiler = Started();
        DrillProfiler.BeginSample(DrillSample.Physics);
        DrillProfiler.BeginSample(DrillSample.Physics);
        DrillProfiler.EndSample();
        DrillProfiler.EndSample();
        // Two samples were begun and this is the third end, so it finds nothing open and must
        // neither throw nor change the count of 2.
        DrillProfiler.EndSample();
        profiler.GetStaticSamplesToShow().Add(DrillSample.Physics);

        Assert.StartsWith("Physics: ", profiler.GetDump());
        Assert.Contains("; 2; ", profiler.GetDump());
    }

    [Fact]
    public void The_report_shows_the_chosen_samples_in_their_order_and_skips_names_never_sampled()
    {
        var profiler = Started();
        DrillProfiler.BeginSample("load");
        DrillProfiler.EndSample();
        profiler.GetStaticSamplesToShow().AddRange([DrillSample.Render, DrillSample.Physics]);
        profiler.GetDynamicSamplesToShow().AddRange(["never", "load"]);

        // The report follows the order in which samples were added to the lists, static ones
        // first, so Render precedes Physics. "never" was not sampled and is passed over. The last
        // empty name comes from the newline that ends the report.
        Assert.Equal(["Render", "Physics", "load", ""], Names(profiler.GetDump()));
        // The full dump goes by integer value from 0 to 2. The enum has no name for 1, so that
        // sample appears under its number.
        Assert.Equal(["Physics", "1", "Render", "load", ""], Names(profiler.GetDumpAll()));
    }

    [Fact]
    public void A_dump_is_written_under_the_time_of_day_and_a_second_one_in_that_second_replaces_it()
    {
        var profiler = Started();
        // With this on, Render is in the report without being added to the list.
        profiler.ShowAllStaticSamples = true;
        profiler.Dump();
        DrillProfiler.BeginSample(DrillSample.Render);
        DrillProfiler.EndSample();
        profiler.Dump();

        // The world is not stepped between the dumps, so both get the same name. The first had no
        // runs of Render, so the "; 1; " below can only come from the second.
        var file = _world.World.Data.Read("profiler_dump_2030-05-17 12.00.00.txt");

        Assert.Contains("Render: ", Encoding.UTF8.GetString(file ?? []));
        Assert.Contains("; 1; ", Encoding.UTF8.GetString(file ?? []));
        Assert.Single(_world.World.Data.List(), name => name.StartsWith("profiler_dump_", StringComparison.Ordinal));
        // An empty collection passes Assert.All, so this fails only if a failure was logged.
        Assert.All(_world.TakeFailures(), _ => Assert.Fail("a dump is logged as a warning only"));
    }

    [Fact]
    public void The_menu_entries_switch_the_view_and_the_chosen_samples()
    {
        var profiler = Started();
        var root = new DebugSubMenu(new NoMenu());
        profiler.BuildDebugMenu(new NoMenu(), root);
        var menu = (DebugSubMenu)Assert.Single(root.Elements);
        // Entries are reached by position, so one inserted ahead of them shifts the indexes used
        // here. The last element must itself be a submenu, or the cast throws.
        var samples = (DebugSubMenu)menu.Elements[^1];

        samples.Elements[2].OnAction();
        samples.Elements[1].OnAction();
        menu.Elements[1].OnAction();

        Assert.Equal("Profiler...", menu.Name);
        Assert.Equal([DrillSample.Physics, DrillSample.Render], profiler.GetStaticSamplesToShow());
        Assert.False(profiler.IsVisible());
    }

    /// <summary>
    /// Takes what stands before the first colon of each line; a line without one is returned whole,
    /// and so the empty line at the end stays in the result.
    /// </summary>
    private static IEnumerable<string> Names(string dump) =>
        dump.Split(Environment.NewLine).Select(line => line.Split(':')[0]);

    private DrillProfiler Started()
    {
        _world.World.Get<ProfilingSwitch>().IsOn = true;
        return Assert.IsType<DrillProfiler>(DrillProfiler.Instance);
    }

    private sealed class NoMenu : IDebugMenu
    {
        public void Enable() { }

        public void Disable() { }

        public void PushMenu(DebugSubMenu menu) { }

        public void PopMenu() { }
    }
}

/// <summary>Samples for a test; one integer is left without a value.</summary>
public enum DrillSample
{
    Physics = 0,
    /// <summary>
    /// The gap at 1 lets the tests see what the profiler does with an integer that has no name.
    /// </summary>
    Render = 2,
}

/// <summary>A profiler over the test's samples.</summary>
public sealed class DrillProfiler : VXProfiler<DrillProfiler, DrillSample>
{
    static DrillProfiler() => GetTemplatePath = "drills/profiler";
}
