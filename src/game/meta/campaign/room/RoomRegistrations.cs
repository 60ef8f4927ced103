namespace Tavrel;

/// <summary>The menu room and its staging, which others ask the container for.</summary>
public static class RoomRegistrations
{
    extension(Container container)
    {
        /// <summary>Both last for the run; the post-bout shot comes with each arena.</summary>
        public Container RegisterRoom() =>
            container
                .RegisterSceneSingleton<SportsmenRoom>()
                .RegisterSceneSingleton<CustomizationSlotPositions>()
                .RegisterSceneTag<CutsceneController>(CutsceneController.Tag);
    }
}
