namespace Tavrel;

/// <summary>The one-of-a-kind services of the fight's controls and of the computer opponent.</summary>
public static class ControlRegistrations
{
    extension(Container container)
    {
        public Container RegisterControls() =>
            container
                .RegisterSceneSingleton<GamePause>()
                .RegisterSceneSingleton<AISettingsPresetHolder>()
                .RegisterSceneSingleton<AILogicHolder>();
    }
}
