namespace Tavrel;

/// <summary>The services of the slide-tap drill.</summary>
public static class QuickTimeRegistrations
{
    extension(Container container)
    {
        /// <summary>The preset is whichever the loaded scenes hold.</summary>
        public Container RegisterQuickTime() => container.RegisterSceneType<BattleActionsSequencePreset>();
    }
}
