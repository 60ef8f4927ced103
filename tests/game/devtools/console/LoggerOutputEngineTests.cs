/*
 * Checks how LoggerOutputEngine passes a message to the engine log, which the test world collects
 * in Log. The LogType picks the kind of entry, and a layer that is not empty goes in front in
 * square brackets.
 */
using LoggerOutputEngine = VX.Core.Engine.LoggerOutputEngine;
using LogType = VX.Core.LogType;

namespace Tavrel.Tests;

public sealed class LoggerOutputEngineTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An Assert arrives as a warning, not as an error, and an empty layer leaves out the brackets
    /// as well as the name.
    /// </summary>
    [Theory]
    [InlineData(LogType.Error, "Net", LogKind.Error, "[Net] No reply")]
    [InlineData(LogType.Error, "", LogKind.Error, "No reply")]
    [InlineData(LogType.Warning, "Net", LogKind.Warning, "[Net] No reply")]
    [InlineData(LogType.Assert, "", LogKind.Warning, "No reply")]
    public void Each_kind_reaches_the_engine_log_with_its_layer_in_front(
        LogType type,
        string layer,
        LogKind kind,
        string written
    )
    {
        LoggerOutputEngine.Log(type, layer, "No reply");

        var entry = Assert.Single(_world.Log);
        Assert.Equal((kind, written), (entry.Kind, entry.Message));
        _world.TakeFailures();
    }

    [Fact]
    public void Information_is_not_written()
    {
        LoggerOutputEngine.Log(LogType.Info, "Net", "Connected");

        Assert.Empty(_world.Log);
    }

    /// <summary>
    /// None, All and a combination of two flags match no single kind. They throw instead of being
    /// logged, and the exception quotes the message with its layer so that the text is not lost.
    /// </summary>
    [Theory]
    [InlineData(LogType.None)]
    [InlineData(LogType.All)]
    [InlineData(LogType.Warning | LogType.Error)]
    public void A_type_that_is_not_one_kind_is_refused_with_the_message(LogType type)
    {
        var refusal = Assert.Throws<ArgumentException>(() => LoggerOutputEngine.Log(type, "Net", "Lost"));

        Assert.Equal($"LoggerOutputEngine. Unknown LogType {type} for message: [Net] Lost", refusal.Message);
        Assert.Empty(_world.Log);
    }
}
