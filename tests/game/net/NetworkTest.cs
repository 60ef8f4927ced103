/*
 * Builds a content-filled world and registers the command pipeline with a scripted server, the
 * shipped design and recorded statistics in the shared container. Derived tests prepare the save
 * and the server, call Connect if they want a first reply, and then resolve services through
 * Service.
 */
using KorvoLib;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>A test with the game's network services, talking to a scripted server. It begins before the first reply.</summary>
public abstract class NetworkTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so World, Stats and Server already exist when
    /// they are registered.
    /// </summary>
    protected NetworkTest()
    {
        ContainerHolder
            .Container.RegisterCommandPipeline(Server, World.World)
            .RegisterInstance(ShippedDesign.Value)
            .RegisterInstance(Stats);
    }

    protected static RequestQueue Requests => Service<RequestQueue>();

    protected static SharedLogicCore Logic => Service<SharedLogicCore>();

    protected TestWorld World { get; } = TestWorld.WithContent();

    protected ITavrelStats Stats { get; } = StatsRecorder.Create();

    private protected ScriptedServer Server { get; } = new();

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Service<T>()
        where T : class => ContainerHolder.Container.Require<T>();

    protected SportsmanState NewProfile() =>
        DefaultState.CreateDefaultState(ShippedDesign.Value, userId: 1, World.World.Time.UtcNow);

    protected void StartFromANewProfile()
    {
        // One core is registered under both types, so that users of either see the same state.
        var core = new SharedLogicCore(NewProfile(), ShippedDesign.Value);
        ContainerHolder.Container.RegisterInstance(core).RegisterInstance<ISharedLogic>(core);
    }

    protected void Connect()
    {
        Service<NetworkState>();
        Requests.SendRequest(new Request { SyncTime = new() });
        World.Step(2);
        // Forgets the connecting request, so that a test sees only the attempts that it causes
        // itself.
        Server.Attempts.Clear();
    }
}
