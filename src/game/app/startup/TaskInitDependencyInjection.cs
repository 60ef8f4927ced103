/*
 * Fills the container in one long chain of registrations, early in the start-up queue. The later
 * tasks that derive from StartUpTask have their dependencies filled from it, so this task has to
 * run before them. It derives from the plain Task instead and asks the container itself for the
 * little that it needs. An exception on the way, such as from reading the set-up, leaves Run and
 * makes the queue fail, which ends start-up.
 */
using Assets.External.ZUI;
using Assets.External.ZUI.Core;
using KorvoLib.Localization;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The composition root: every service of the game is registered here, and made when it is first asked for.</summary>
public sealed class TaskInitDependencyInjection : KorvoLib.TaskQueueLib.Task
{
    /// <summary>
    /// Without folder or extension, which the reader given to Config adds.
    /// </summary>
    private const string ConfigName = "configAndroidRelease";

    public override void Run()
    {
        EngineLog.Info("Starting dependency injection!");
        var (world, container) = (World.Current, ContainerHolder.Container);
        // The launch options must be in the container before this task runs, as nothing here
        // registers them.
        var options = container.Require<LaunchOptions>();
        // Unlike the other scene singletons in this method, this one is asked for at once, because
        // the chain below passes on its tables and their version as ready values.
        var design = container.RegisterSceneSingleton<DefinitionsComponent>().Require<DefinitionsComponent>();

        // The arguments of RegisterInstance are evaluated while the chain runs, so the set-up is
        // read and those objects are made here, not on first use. Where two types are given, the
        // first is the one to ask for: ITavrelStats leads to CompositeTavrelStats. IRewardedVideos
        // is written out for the same reason, since the compiler would otherwise infer
        // CoachTipVideos.
        container
            .RegisterSceneSingleton<FadeEffect>()
            .RegisterSceneSingleton<Gui>()
            .RegisterSceneSingleton<ViewModelService>()
            .RegisterSceneSingleton<SceneObjectService>()
            .RegisterSceneSingleton<ButtonsManager>()
            .RegisterSceneSingleton<CustomButtonManager>()
            .RegisterSceneSingleton<SafeAreaManager>()
            .RegisterSceneSingleton<TextFitManager>()
            .RegisterSceneSingleton<DelayedInvokingSystem>()
            .RegisterSceneSingleton<Quansa>()
            .RegisterSceneSingleton<CommandProcessor>()
            .RegisterSceneSingleton<UpdateProvider>()
            .RegisterSceneSingleton<EngineEventsProvider>()
            .RegisterSceneSingleton<SharedTime>()
            .RegisterSceneSingleton<PoolManager>()
            .RegisterSceneSingleton<NetworkState>()
            .RegisterSceneSingleton<MovesAnimationDataContainer>()
            .RegisterSceneSingleton<SessionManager>()
            .RegisterSceneSingleton<FixtureListDataContainer>()
            .RegisterSceneSingleton<BlockerManager>()
            .RegisterSceneSingleton<SwipeInput>()
            .RegisterSceneSingleton<TrevikTavrelStats>()
            .RegisterSceneSingleton<TavrelStats>()
            .RegisterSceneSingleton<CustomTavrelStats>()
            .RegisterSceneSingleton<ITavrelStats, CompositeTavrelStats>()
            .RegisterSceneSingleton<NotificationSettings>()
            .RegisterSceneSingleton<TavrelNotificationManager>()
            .RegisterSceneSingleton<CampaignMessagesManager>()
            .RegisterSceneSingleton<TutorialInfoDispatcher>()
            .RegisterSceneSingleton<Money>()
            .RegisterSceneSingleton<CityGrid>()
            .RegisterSceneTag<EventDispatcher>("EventSystem")
            .RegisterSceneTag<Initializer>("Initializer")
            .RegisterSceneTag<Camera>("MainCamera")
            .RegisterSceneTag<Transform>("HudLabels")
            .RegisterSceneTag<BattleEffectsController>(nameof(BattleEffectsController))
            .RegisterFighters()
            .RegisterBout()
            .RegisterCameras()
            .RegisterReplayAndSound()
            .RegisterControls()
            .RegisterPractice()
            .RegisterSettingsAndReminders(world.Content.Files)
            .RegisterRoom()
            .RegisterEquipment()
            .RegisterDuelsAndClub()
            .RegisterOutsideServices()
            .RegisterInstance(options.Server)
            .RegisterInstance(design.Defs)
            .RegisterInstance(ReadConfig(world.Content.Files, design.DefinitionsVersion, options))
            .RegisterInstance(new SaveFile(world.Data, world.Preferences))
            .RegisterInstance(new ActionQueueService())
            .RegisterInstance(new GameSessionData())
            .RegisterInstance(new InternetReachability())
            .RegisterSingleton<TavrelStatExtension>()
            .RegisterSingleton<CustomExtension>()
            .RegisterSingleton<CensorManager>()
            .RegisterSingleton<CommandProcessorEventHandler>()
            .RegisterSingleton<RequestQueue>()
            .RegisterSingleton<LocalizationData>()
            .RegisterSingleton<MkTowerService>()
            .RegisterSceneSingleton<AchievementsHolder>()
            .RegisterSingleton<TicketPopupExecuter>()
            .RegisterSceneSingleton<AdsManager>()
            .RegisterInstance<IRewardedVideos>(new CoachTipVideos())
            .RegisterSingleton<MoneyShopService>();
        // The queue starts the next task inside this call, so every registration has to be done by
        // now.
        Complete();
    }

    /// <summary>The game's set-up, with the version of its design tables.</summary>
    internal static Config ReadConfig(ContentFiles files, uint definitionsVersion, LaunchOptions options)
    {
        // Config gets a way to read files by name: "configAndroidRelease" leads to
        // config/configAndroidRelease.json among the content files.
        var config = new Config(
            ConfigName,
            name => files.ReadText($"config/{name}.json"),
            EngineLog.Info,
            EngineLog.Warning
        );
        // Replaces whatever version the set-up holds, so that it matches the design tables that
        // were really loaded.
        config.SharedConfig.DefinitionsVersion = definitionsVersion;
        // A developer launch can only switch this on: false becomes true, while an ordinary launch
        // leaves the value from the set-up as it is.
        config.IsDebugUI |= options.IsDeveloper;
        return config;
    }
}
