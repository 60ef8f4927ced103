using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class TaskCompensationProcessTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly RecordingServer _server;

    public TaskCompensationProcessTests()
    {
        _server = new RecordingServer(_world.World);
        var defs = _world.Add<DefinitionsComponent>().Defs;
        var logic = new SharedLogicCore(
            DefaultState.CreateDefaultState(defs, userId: 7, _world.World.Time.UtcNow),
            defs
        );
        var container = ContainerHolder
            .Container.RegisterInstance(logic)
            .RegisterInstance<ISharedLogic>(logic)
            .RegisterSceneSingleton<SharedTime>()
            .RegisterSceneSingleton<NetworkState>()
            .RegisterSceneSingleton<CommandProcessor>();

        // The game counts as online from the first answer that it hears.
        container.Require<NetworkState>();
        container.Require<RequestQueue>().SendRequest(new Request { SyncTime = new() });
        _world.Run(1);
        _server.Requests.Clear();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(ResponseCode.OK, 0)]
    [InlineData(ResponseCode.SERVER_EXCEPTION, 1)]
    [InlineData(ResponseCode.WRONG_CLIENT_VERSION, 1)]
    public void Start_up_goes_on_once_the_server_has_answered_in_any_way(ResponseCode answer, int failures)
    {
        _server.Answer = answer;
        var completions = 0;
        var task = new TaskCompensationProcess();
        task.OnComplete += _ => completions++;

        task.Run();
        Assert.Equal(0, completions);
        _world.Run(1);

        Assert.Equal(1, completions);
        Assert.NotNull(Assert.Single(_server.Requests).GetCompensationsRequest);
        Assert.Equal(failures, _world.TakeFailures().Count);
    }
}
