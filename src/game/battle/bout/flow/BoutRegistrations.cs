namespace Tavrel;

/// <summary>The services of the bout that others ask the container for.</summary>
public static class BoutRegistrations
{
    public const string StartPositionsTag = "ArenaStartPosController";

    extension(Container container)
    {
        /// <summary>The hub, the contract pool and the quest watchers last for the run; the start marks come with each arena.</summary>
        public Container RegisterBout() =>
            container
                .RegisterSceneSingleton<GameBBMediator>()
                .RegisterSceneSingleton<ContractsTriggerPool>()
                .RegisterSceneSingleton<QuestEventsProcessor>()
                .RegisterSceneSingleton<QuestStateStorage>()
                .RegisterSceneTag<ArenaStartPosController>(StartPositionsTag)
                .RegisterSceneTag<ArenaEffectsController>(ArenaEffectsController.Tag);
    }
}
