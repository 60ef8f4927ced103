namespace Tavrel;

/// <summary>The flag store and the banner cloths, which the room, the HUD and the fencers ask the container for.</summary>
public static class EquipmentRegistrations
{
    public const string FlagsTag = "Flags";

    extension(Container container)
    {
        public Container RegisterEquipment() =>
            container.RegisterSceneSingleton<CustomizationDataStorage>().RegisterSceneTag<CustomizationFlags>(FlagsTag);
    }
}
