/*
 * Checks how LogContainer keeps logged messages as items and how it reads frames out of a written
 * stack trace. The container is static, so its items and its DisableCallStack switch outlive a
 * test; the constructor and Dispose put them back. Items arrive through the Debug facade, while
 * the trace parser is called directly with text.
 */
using System.IO;
using LogContainer = VX.Core.Engine.LogContainer;

namespace Tavrel.Tests;

public sealed class LogContainerTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Field initializers run first, so this also drops whatever was logged while the world was
    /// being built.
    /// </summary>
    public LogContainerTests() => LogContainer.Clear();

    public void Dispose()
    {
        LogContainer.DisableCallStack = false;
        LogContainer.Clear();
        _world.Dispose();
    }

    [Fact]
    public void A_trace_line_gives_its_file_and_line_and_a_path_in_assets_moves_to_the_application()
    {
        var frames = LogContainer.ParseStackTraceMessage(
            "Tavrel.Bout.Score ()\nTavrel.Bout.Touch () (at Assets/Bout/Touch.cs:42)\n"
                + "Tavrel.Bout.Halt () (at /src/Halt.cs:7)"
        );

        // The first trace line names no file and gives no frame. "Assets" gives way to the
        // application's folder, whose closing separator is trimmed so that the path has a single
        // slash there; a path outside Assets stays as written.
        Assert.Equal(
            [(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + "/Bout/Touch.cs", 42), ("/src/Halt.cs", 7)],
            frames.Select(frame => (frame.GetFileName(), frame.GetFileLineNumber()))
        );
    }

    [Theory]
    [InlineData("Tavrel.Bout.Touch () (at Touch.cs:)", "Touch.cs", 0)]
    [InlineData("Tavrel.Bout.Touch () (at /home/a-fencer/my game/Touch.cs:42)", "/home/a-fencer/my game/Touch.cs", 42)]
    [InlineData("Tavrel.Bout.Touch () (at C:/games/Touch.cs:7)", "C:/games/Touch.cs", 7)]
    public void A_trace_line_gives_its_file_and_line_with_line_zero_when_none_is_written(
        string line,
        string file,
        int number
    )
    {
        var frame = Assert.Single(LogContainer.ParseStackTraceMessage(line));

        Assert.Equal((file, number), (frame.GetFileName(), frame.GetFileLineNumber()));
    }

    [Fact]
    public void An_exception_is_kept_once_with_the_frames_of_its_trace()
    {
        try
        {
            // The exception has to be thrown, since one that is merely constructed has no stack
            // frames.
            throw new InvalidOperationException("Blade broke\nat the guard");
        }
        catch (InvalidOperationException exception)
        {
            Debug.LogException(exception);
        }

        var item = Assert.Single(LogContainer.Items);
        Assert.Equal(LogKind.Exception, item.LogType);
        Assert.Contains(item.CallStack, frame => frame.GetFileName()?.EndsWith("LogContainerTests.cs") == true);
        // The text stops at the first line of the exception's message: "at the guard" and the
        // frames are left out.
        Assert.Equal("InvalidOperationException: Blade broke" + Environment.NewLine, item.ToString());
        _world.TakeFailures();
    }

    [Fact]
    public void A_warning_of_the_facade_is_kept_with_the_live_stack_from_the_code_that_logged()
    {
        var added = new List<LogContainer.Item>();
        LogContainer.EventItemAdded += added.Add;
        try
        {
            Debug.LogWarning("Low guard", context: "left fencer");
        }
        finally
        {
            // The event is static, so a handler left on it would go on receiving the items of
            // later tests.
            LogContainer.EventItemAdded -= added.Add;
        }

        var item = Assert.Single(LogContainer.Items);
        Assert.Equal([item], added);
        Assert.Equal((LogKind.Warning, "left fencer"), (item.LogType, item.Context));
        // The first frame must be the test method itself, so the frames of the logging calls have
        // to be cut off the top.
        Assert.Equal(
            nameof(A_warning_of_the_facade_is_kept_with_the_live_stack_from_the_code_that_logged),
            item.CallStack[0].GetMethod()?.Name
        );
        Assert.StartsWith($"Low guard{Environment.NewLine}{nameof(LogContainerTests)}.", item.ToString());
    }

    [Fact]
    public void Without_call_stacks_items_carry_none()
    {
        LogContainer.DisableCallStack = true;

        Debug.LogWarning("Low guard");

        Assert.Empty(Assert.Single(LogContainer.Items).CallStack);
        // The switch also silences the parser, even for a line that does name a file.
        Assert.Empty(LogContainer.ParseStackTraceMessage("x (at a.cs:1)"));
    }
}
