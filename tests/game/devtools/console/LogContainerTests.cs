using System.IO;
using LogContainer = VX.Core.Engine.LogContainer;

namespace Tavrel.Tests;

public sealed class LogContainerTests : IDisposable
{
    private readonly TestWorld _world = new();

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

        Assert.Equal(
            [(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + "/Bout/Touch.cs", 42), ("/src/Halt.cs", 7)],
            frames.Select(frame => (frame.GetFileName(), frame.GetFileLineNumber()))
        );
    }

    [Fact]
    public void A_trace_line_in_a_folder_with_a_dash_or_a_space_keeps_its_whole_path()
    {
        var frame = Assert.Single(
            LogContainer.ParseStackTraceMessage("Tavrel.Bout.Touch () (at /work/my-tree/a b/Touch.cs:42)")
        );

        Assert.Equal(("/work/my-tree/a b/Touch.cs", 42), (frame.GetFileName(), frame.GetFileLineNumber()));
    }

    [Fact]
    public void A_trace_line_without_a_number_is_line_zero()
    {
        var frame = Assert.Single(LogContainer.ParseStackTraceMessage("Tavrel.Bout.Touch () (at Touch.cs:)"));

        Assert.Equal(("Touch.cs", 0), (frame.GetFileName(), frame.GetFileLineNumber()));
    }

    [Fact]
    public void An_exception_is_kept_once_with_the_frames_of_its_trace()
    {
        try
        {
            throw new InvalidOperationException("Blade broke\nat the guard");
        }
        catch (InvalidOperationException exception)
        {
            Debug.LogException(exception);
        }

        var item = Assert.Single(LogContainer.Items);
        Assert.Equal(LogKind.Exception, item.LogType);
        Assert.Contains(item.CallStack, frame => frame.GetFileName()?.EndsWith("LogContainerTests.cs") == true);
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
            LogContainer.EventItemAdded -= added.Add;
        }

        var item = Assert.Single(LogContainer.Items);
        Assert.Equal([item], added);
        Assert.Equal((LogKind.Warning, "left fencer"), (item.LogType, item.Context));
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
        Assert.Empty(LogContainer.ParseStackTraceMessage("x (at a.cs:1)"));
    }
}
