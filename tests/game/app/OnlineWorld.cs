using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>
/// A world with content, a player's shared logic and the services that talk to a recording server; each test adds
/// what it needs of its own, then lets the game hear its first answer and so count as online.
/// </summary>
internal sealed class OnlineWorld : IDisposable
{
    public const int PlayerId = 7;

    public OnlineWorld()
    {
        Server = new RecordingServer(Test.World);
        var defs = Test.Add<DefinitionsComponent>().Defs;
        Logic = new SharedLogicCore(DefaultState.CreateDefaultState(defs, PlayerId, Test.World.Time.UtcNow), defs);
        Container = ContainerHolder
            .Container.RegisterInstance(Logic)
            .RegisterInstance<ISharedLogic>(Logic)
            .RegisterSceneSingleton<SharedTime>()
            .RegisterSceneSingleton<NetworkState>()
            .RegisterSceneSingleton<CommandProcessor>();
    }

    public TestWorld Test { get; } = TestWorld.WithContent();

    public RecordingServer Server { get; }

    public SharedLogicCore Logic { get; }

    public Container Container { get; }

    /// <summary>Sends a time sync and lets its answer come in; the requests noted so far are then forgotten.</summary>
    public void HearFirstAnswer()
    {
        Container.Require<NetworkState>();
        Container.Require<RequestQueue>().SendRequest(new Request { SyncTime = new() });
        Test.Run(1);
        Server.Requests.Clear();
    }

    public void Dispose() => Test.Dispose();
}
