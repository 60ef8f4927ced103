using KorvoLib;
using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>A world with the analytics facade, its three sinks, a request queue to an echoing server and a profile.</summary>
internal sealed class AnalyticsWorld : IDisposable
{
    public AnalyticsWorld(IFileStore? store = null)
    {
        World =
            store == null
                ? TestWorld.WithContent()
                : new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder), store);
        Server = new EchoServer(World.World);
        Defs = World.Add<DefinitionsComponent>().Defs;
        Defs.PopulateOptimizedCollections();
        OutsideAnalytics.Current.Service = Outside.MakeService();
        OutsideAnalytics.Current.MakeTracker = Outside.MakeTracker;
        ContainerHolder
            .Container.RegisterInstance(new Config { UseLocalState = false })
            .RegisterInstance(new ServerLink(Server, new MessageCoder(MessageCoder.NewSalt())))
            .RegisterInstance(Defs)
            .RegisterInstance(new SaveFile(World.World.Data, World.World.Preferences))
            .RegisterSceneSingleton<UpdateProvider>()
            .RegisterSceneSingleton<SharedTime>()
            .RegisterSceneSingleton<NetworkState>()
            .RegisterSceneSingleton<CommandProcessor>()
            .RegisterSceneSingleton<TrevikTavrelStats>()
            .RegisterSceneSingleton<TavrelStats>()
            .RegisterSceneSingleton<CustomTavrelStats>()
            .RegisterSceneSingleton<ITavrelStats, CompositeTavrelStats>()
            .RegisterSingleton<TavrelStatExtension>()
            .RegisterSingleton<CustomExtension>()
            .RegisterSingleton<CommandProcessorEventHandler>()
            .RegisterSingleton<RequestQueue>()
            .RegisterSingleton<LocalizationData>();
    }

    public TestWorld World { get; }

    public EchoServer Server { get; }

    public RecordingOutsideServices Outside { get; } = new();

    public Definitions Defs { get; }

    public SharedLogicCore Logic => ContainerHolder.Container.Require<SharedLogicCore>();

    public ITavrelStats Stats => ContainerHolder.Container.Require<ITavrelStats>();

    public CustomExtension Transport => ContainerHolder.Container.Require<CustomExtension>();

    /// <summary>The own server's events that wait in the cache, as name and columns.</summary>
    public List<string> Cached
    {
        get
        {
            Transport.TryInitialize();
            return [.. Transport.Cache.CachedEvents.AnalyticsEvents.Select(OwnEvent.Text)];
        }
    }

    /// <summary>Has the clock set by a first reply, as start-up does before anything is reported.</summary>
    public AnalyticsWorld Connect()
    {
        ContainerHolder.Container.Require<SharedTime>();
        ContainerHolder.Container.Require<NetworkState>();
        ContainerHolder.Container.Require<RequestQueue>().SendRequest(new Request { SyncTime = new() });
        World.Step(2);
        return this;
    }

    /// <summary>Builds the rules on a new profile and gives them to analytics, as start-up does.</summary>
    /// <param name="isPolicyAccepted">Whether the player of the profile has accepted the privacy policy.</param>
    public AnalyticsWorld WithProfile(int userId = 42, bool isPolicyAccepted = true)
    {
        var state = DefaultState.CreateDefaultState(Defs, userId, World.World.Time.UtcNow);
        if (isPolicyAccepted)
            state.TutorialSteps |= (int)TutorialFlags.LisenceInfo;

        var core = new SharedLogicCore(state, Defs);
        Stats.InitializeSharedLogicCore(core);
        Stats.SubscribeToEvents();
        ContainerHolder.Container.RegisterInstance(core).RegisterInstance<ISharedLogic>(core);
        return this;
    }

    public void Dispose() => World.Dispose();
}
