namespace Tavrel;

/// <summary>The parts of the two fencers that others ask for by the fencer's name, "Player" or "Opponent".</summary>
public static class FighterRegistrations
{
    extension(Container container)
    {
        /// <summary>Each is found on the object of that tag, so only under the name; without one it is not found.</summary>
        public Container RegisterFighters()
        {
            foreach (var side in (string[])[TaskMakePlayers.PlayerName, TaskMakePlayers.OpponentName])
            {
                container
                    .RegisterSceneTag<Sportsman>(side, side)
                    .RegisterSceneTag<PlayerAttack>(side, side)
                    .RegisterSceneTag<SportsmanConstructor>(side, side)
                    .RegisterSceneTag<Damager>(side, side)
                    .RegisterSceneTag<MovesAnimationDataDispatcher>(side, side)
                    .RegisterSceneTag<Transform>(side, side);
            }
            return container
                .RegisterSceneTag<Player>(TaskMakePlayers.PlayerName, TaskMakePlayers.PlayerName)
                .RegisterSceneTag<SportsmanCustomizationBase>(TaskMakePlayers.PlayerName, TaskMakePlayers.PlayerName)
                .RegisterSceneTag<AISportsman>(TaskMakePlayers.OpponentName, TaskMakePlayers.OpponentName)
                .RegisterSceneTag<SportsmanCustomizationAI>(TaskMakePlayers.OpponentName, TaskMakePlayers.OpponentName);
        }
    }
}
