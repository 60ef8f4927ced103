/*
 * Checks the static Debug front that passes log entries both to its listeners and to the engine's
 * log, and the mapping of log kinds to VX severities. A test instance hooks Hear to the static
 * event when it is built, so _heard collects what listeners get while the world's Log holds what
 * the engine got.
 */
namespace Tavrel.Tests;

public sealed class LogFrontTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<(string Text, object? Context, LogKind Kind)> _heard = [];

    public LogFrontTests() => global::Debug.EventLog += Hear;

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance hooked during later tests.
        global::Debug.EventLog -= Hear;
        _world.TakeFailures();
        _world.Dispose();
    }

    [Fact]
    public void Listeners_hear_each_entry_first_and_an_assertion_reaches_the_engine_as_a_warning()
    {
        var context = new object();

        global::Debug.LogError(null);
        global::Debug.LogAssert("the guard is down", context);
        global::Debug.LogException(new InvalidOperationException("a blade broke"));

        Assert.Equal(
            [
                ("null", null, LogKind.Error),
                ("ASSERT: the guard is down", context, LogKind.Assert),
                ("a blade broke", null, LogKind.Exception),
            ],
            _heard
        );
        // The two sides differ: the engine gets the assertion as a warning and the exception with
        // its type name in front, while listeners get the Assert kind and the bare message.
        Assert.Equal(
            [
                ("null", LogKind.Error),
                ("ASSERT: the guard is down", LogKind.Warning),
                ("InvalidOperationException: a blade broke", LogKind.Exception),
            ],
            _world.Log.Select(entry => (entry.Message, entry.Kind))
        );
    }

    [Fact]
    public void An_exception_reaches_the_engine_with_nobody_listening()
    {
        // Dispose removes Hear again, which does nothing once it is gone.
        global::Debug.EventLog -= Hear;

        global::Debug.LogException(new InvalidOperationException("unheard"));

        Assert.Equal(LogKind.Exception, Assert.Single(_world.Log).Kind);
    }

    [Theory]
    [InlineData(LogKind.Error, VX.Core.LogType.Error)]
    [InlineData(LogKind.Assert, VX.Core.LogType.Assert)]
    [InlineData(LogKind.Warning, VX.Core.LogType.Warning)]
    [InlineData(LogKind.Log, VX.Core.LogType.Info)]
    [InlineData(LogKind.Exception, VX.Core.LogType.Error)]
    public void Each_kind_of_engine_entry_has_its_severity(LogKind kind, VX.Core.LogType severity) =>
        Assert.Equal(severity, kind.ToVX());

    /// <summary>
    /// C# casts any int to an enum unchecked, so the refusal has to come from ToVX.
    /// </summary>
    [Fact]
    public void A_kind_that_the_engine_does_not_have_is_refused_by_name() =>
        Assert.Equal(
            "Type 5 is not implemented!",
            Assert.Throws<NotSupportedException>(() => ((LogKind)5).ToVX()).Message
        );

    private void Hear(string text, object? context, LogKind kind) => _heard.Add((text, context, kind));
}
