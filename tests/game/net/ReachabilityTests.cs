/*
 * Replaces the device's reachability probe with a delegate that the test can switch while the
 * world runs. The probe is registered before Connect resolves NetworkState, and a server on the
 * same machine must keep the game online.
 */
namespace Tavrel.Tests;

public sealed class ReachabilityTests : NetworkTest
{
    private readonly InternetReachability _device = new() { IsReachable = () => true };

    public ReachabilityTests() => ContainerHolder.Container.RegisterInstance(_device);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Losing_the_internet_goes_offline_within_two_seconds_unless_the_server_is_on_this_machine(
        bool isLocal,
        bool goesOffline
    )
    {
        Server.IsLocal = isLocal;
        Connect();
        var network = Service<NetworkState>();
        var offline = 0;
        network.OnOffline += () => offline++;
        Assert.False(network.OfflineMode);

        _device.IsReachable = () => false;
        World.Run(2.1f);

        // Going offline must be announced once, not repeatedly.
        Assert.Equal((goesOffline, goesOffline ? 1 : 0), (network.OfflineMode, offline));
    }
}
