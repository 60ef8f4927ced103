/*
 * Checks the start-up task that reports a profile's basic state to the own server: equipped cards,
 * the money balance and one event for each owned card. The task marks the profile when it has
 * reported, so a second run completes without adding events.
 */
namespace Tavrel.Tests;

public sealed class SendBasicStatsTests : IDisposable
{
    private readonly AnalyticsWorld _game = new AnalyticsWorld().Connect().WithProfile();

    public SendBasicStatsTests() => _game.World.Step();

    public void Dispose() => _game.Dispose();

    private bool RunTask()
    {
        var isComplete = false;
        var task = new SendBasicStats();
        task.OnComplete += _ => isComplete = true;
        task.Run();
        // True only if OnComplete was raised within Run itself, as nothing steps the world in
        // between.
        return isComplete;
    }

    [Fact]
    public void A_new_profile_is_marked_and_reported_once_and_only_to_the_own_server()
    {
        var card = _game.Defs.ItemCards[0].Id;
        _game.Logic.State.OwnedCards.Add(new() { Id = card, Quantity = 2 });
        // Counted through the module, as the profile may own other cards besides the one just
        // added.
        var owned = _game.Logic.Context.ItemCardModule.OwnedCards.Count;
        _game.Outside.Lines.Clear();

        Assert.True(RunTask());
        var first = _game.Cached;
        Assert.True(RunTask());

        Assert.True(_game.Logic.Context.AnalyticsModule.DefaultInfoSended);
        Assert.Equal(
            ["EquipCards", "ChangeMoneysBalance", .. Enumerable.Repeat("CardStates", owned)],
            first.Select(line => line.Split(' ')[0])
        );
        Assert.Contains($"CardStates {{CardTag=\"{card}\", Quantity=2}}", first);
        Assert.Equal(first, _game.Cached);
        Assert.Empty(_game.Outside.Lines);
    }
}
