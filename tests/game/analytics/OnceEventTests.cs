/*
 * Checks first-run events, which are reported at most once per installation and not at all for a
 * player who already exists.
 */
using KorvoLib.Utils;

namespace Tavrel.Tests;

public sealed class OnceEventTests : IDisposable
{
    private readonly AnalyticsWorld _game = new AnalyticsWorld().Connect();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_run_step_is_reported_once_for_the_installation()
    {
        InitializeExtensions.LogEventOnce(_game.Stats, "PlayerIdOnce");
        InitializeExtensions.LogEventOnce(_game.Stats, "PlayerIdOnce");

        Assert.Equal(["PlayerIdOnce"], _game.Outside.Of("service"));
        Assert.Equal(["PlayerIdOnce"], _game.Cached);
    }

    [Fact]
    public void An_installation_that_already_has_a_player_reports_no_first_run_step()
    {
        // A stored player id marks the installation as an old one. CheckExistingProgress then
        // reports PlayerFirstRunOnce to the service but not to the own server, and
        // PrivacyPolicyOnce reaches neither.
        PreferencesCached.SetInt(RequestQueue.PlayerIdKey, 42);

        InitializeExtensions.CheckExistingProgress();
        InitializeExtensions.LogEventOnce(_game.Stats, "PrivacyPolicyOnce");

        Assert.Equal(["PlayerFirstRunOnce"], _game.Outside.Of("service"));
        Assert.Empty(_game.Cached);
    }
}
