using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The one component of the developers' replay scene. It plays a recorded command log through the command pipeline
/// once, against a new profile here and on the server, and lists the commands it played.
/// </summary>
public sealed partial class SharedLogicTest : Behaviour
{
    public const string SceneName = "CommandReplay";

    /// <summary>The replay's own data folder, beside the player's files: its device id, preferences and listing.</summary>
    public const string DataFolderName = "replay";

    public const string DefaultInputFile = "replay_commands.bin";
    public const string CommandLogOutputFile = "commandsReadable.txt";

    [Authored]
    private string _inputFileName = DefaultInputFile;

    [Dependency]
    private DefinitionsComponent _defs = null!;

    [Dependency]
    private RequestQueue _requestQueue = null!;

    public string CommandLogOutputPath => World.Data.Location + "/" + CommandLogOutputFile;

    public string InputPath => World.Data.Location + "/" + _inputFileName;

    /// <summary>The commands played so far.</summary>
    public int ReplayedCount { get; private set; }

    /// <summary>Every recorded command has been played.</summary>
    public bool IsFinished { get; private set; }

    protected override void OnStart()
    {
        var options = ContainerHolder.Container.Require<LaunchOptions>();
        if (!options.IsDeveloper)
            throw new InvalidOperationException("The command replay is a developers' tool: it runs only with --dev.");

        InitDependencyInjection(World, options);
        ContainerHolder.Container.BuildUp(this);

        // Before the first reply, which is what tells it that the server can be reached.
        ContainerHolder.Container.Require<NetworkState>();

        // The server knows this folder's device only once it has asked for a profile: only then is it this replay's
        // own player that the reset starts afresh, and never the one that the game's preferences name.
        _requestQueue.SendRequest(new Request { InitRequest = new() }, OnRegistered);
    }

    private static void InitDependencyInjection(World world, LaunchOptions options)
    {
        var design = new Container()
            .RegisterInstance(options)
            .RegisterInstance(options.Server)
            .RegisterInstance(new InternetReachability())
            .RegisterSceneSingleton<DefinitionsComponent>();
        ContainerHolder.Container = design;
        var definitions = design.Require<DefinitionsComponent>();
        design
            .RegisterInstance(definitions.Defs)
            .RegisterInstance(
                TaskInitDependencyInjection.ReadConfig(world.Content.Files, definitions.DefinitionsVersion, options)
            )
            .RegisterSingleton<RequestQueue>()
            .RegisterSceneSingleton<SharedTime>()
            .RegisterSceneSingleton<Gui>()
            .RegisterSceneSingleton<UpdateProvider>()
            .RegisterSceneSingleton<CommandProcessor>()
            .RegisterSceneSingleton<NetworkState>();
    }

    private void OnRegistered(Response response, DataCollection container) =>
        _requestQueue.SendRequest(new Request { ResetRequest = new() }, OnResetDone);

    private void OnResetDone(Response response, DataCollection container) =>
        _requestQueue.SendRequest(new Request { InitRequest = new() }, OnInitDone);

    private void OnInitDone(Response response, DataCollection container)
    {
        var profile = TavrelSerializer.Deserialize<SportsmanState>(container.Data ?? []);
        _requestQueue.PlayerId = profile.UserId;
        InitSharedLogic(profile);
        StartRoutine(ProcessCommands());
    }

    // The server's freshly reset copy, so that both sides begin alike and the server keeps what is played. What the
    // rules say about the commands is not listened to.
    private void InitSharedLogic(SportsmanState profile)
    {
        _defs.Defs.PopulateOptimizedCollections();
        var core = new SharedLogicCore(profile, _defs.Defs);
        ContainerHolder.Container.RegisterInstance(core).RegisterInstance<ISharedLogic>(core);
    }
}
