/*
 * Checks how the default filter decides to drop a message, how a filtered logger hands on what is
 * left, and how failed assertions are reported. The last two tests write what they observe into
 * one list, so a single comparison covers content, order and number of calls.
 */
using VX.Core;
using Assert = Xunit.Assert;
using CoreAssert = VX.Core.Assert;

namespace Tavrel.Tests;

public sealed class LoggingTests
{
    /// <summary>
    /// The default here lets through everything but Info, and "net" lets through Info alone. So
    /// "net" keeps an Info that the default would drop, and drops an Error that the default would
    /// keep.
    /// </summary>
    [Theory]
    [InlineData("net", LogType.Info, false)]
    [InlineData("net", LogType.Error, true)]
    [InlineData("net", LogType.None, false)]
    [InlineData("other", LogType.Info, true)]
    [InlineData("other", LogType.Error, false)]
    public void A_layers_own_rule_replaces_the_default(string layer, LogType type, bool dropped)
    {
        var filter = new DefaultLogFilter { EnabledLogTypes = LogType.All.RemoveFlag(LogType.Info) };
        filter.EnabledLayers["net"] = LogType.Info;

        Assert.Equal(dropped, filter.IsTrapLog("text", layer, type));
    }

    [Fact]
    public void What_passes_the_filter_reaches_the_handler_and_then_the_outputs_which_are_disposed_once()
    {
        List<string> seen = [];
        var logger = new FilteredLogger(
            new DefaultLogFilter { EnabledLogTypes = LogType.Error },
            new Output(seen),
            (_, _, message) => seen.Add($"handler {message}")
        );

        logger.Log(LogType.Info, "", "chatter");
        logger.Log(LogType.Error, "", "fault");
        logger.Dispose();
        logger.Dispose();

        // Handler and output share the list, so equality also proves their order, and that the
        // second Dispose added nothing.
        Assert.Equal(["handler fault", "output fault", "disposed"], seen);
    }

    [Fact]
    public void A_weak_assertion_logs_and_a_strong_one_throws()
    {
        List<(LogType, string, object)> seen = [];
        void Note(LogType type, string layer, object message) => seen.Add((type, layer, message));

        Logger.EventLog += Note;
        CoreAssert.Test(true, "holds");
        CoreAssert.Test(false, "weak");
        CoreAssert.TestStrong(true, "holds");
        // Catching the exception here lets the test reach the line that unsubscribes from the
        // static event.
        var error = Record.Exception(() => CoreAssert.TestStrong(false, "strong"));
        Logger.EventLog -= Note;

        Assert.Equal([(LogType.Assert, "", "weak")], seen);
        Assert.Equal("strong", Assert.IsType<AssertException>(error).Message);
    }

    private sealed class Output(List<string> seen) : ILogger, IDisposable
    {
        public void Log(LogType logType, string layer, object message) => seen.Add($"output {message}");

        public void Dispose() => seen.Add("disposed");
    }
}
