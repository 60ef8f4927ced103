namespace Tavrel.Tests;

/// <summary>A real bout of the first level, fenced in whichever hall a test names, with an opponent who stands still.</summary>
public abstract class HallBoutTest : BoutTest
{
    private const string Level = "test1";

    /// <summary>Starts the bout in the hall: the level's own scene is given that hall's content.</summary>
    protected void FenceIn(string hall)
    {
        var levelHall = Service<Tavrel.SharedLogic.Definitions>().LevelDefsById[Level].ArenaScene;
        if (levelHall != hall)
            World.Write($"scenes/{levelHall}.yaml", World.World.Content.Files.ReadText($"scenes/{hall}.yaml")!);
        StartLevel(Level);
        Mediator.Opponent.BrainMode = AIMode.Off;
    }
}
