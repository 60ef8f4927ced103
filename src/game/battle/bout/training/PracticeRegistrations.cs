namespace Tavrel;

/// <summary>The services of the slide-tap drill and of the training hall.</summary>
public static class PracticeRegistrations
{
    extension(Container container)
    {
        /// <summary>Each is whichever the loaded scenes hold.</summary>
        public Container RegisterPractice() =>
            container.RegisterSceneType<BattleActionsSequencePreset>().RegisterSceneType<TrainingBBMediator>();
    }
}
