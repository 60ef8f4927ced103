/*
 * Plays one training from the hub's menu to its result, by keys for the drill and by a direct call
 * for the way out. Each step waits for its scene or screen before the next acts, and the caller
 * waits for the menu afterwards.
 */
using KorvoLib.UI;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Bouts;

/// <summary>A visit to the training hall as the menu's training starts it: the intro, the drill, then its result.</summary>
internal sealed class TrainingVisit(RoadPlayer player)
{
    // The intro lasts five seconds; the drill's countdown three more.
    private const float IntroSeconds = 5;

    public string Play()
    {
        var mediator = player.Service<GameBBMediator>();
        var hall = player.Service<TrainingBBMediator>();
        var gui = player.Service<Gui>();
        hall.SetTrainDebug();
        mediator.StartTraining();
        player.WaitUntil(
            "the training hall's intro plays",
            () => player.World.Scenes.Find<TrainingHallWiring>() != null
        );
        player.Wait(IntroSeconds);
        player.WaitUntil(
            "the training drill shows",
            () => gui.Get<TrainingProcessScreen>() is { Owner.IsActive: true }
        );
        // Taken as the drill's screen shows, so the reported time includes the countdown.
        var shown = player.World.Time.Now;
        var hands = new MarkerHands(player.World);
        player.WaitUntil(
            "the training's result shows",
            () =>
            {
                // The wait's condition also plays: one call presses a marker's key and the next
                // releases it.
                hands.Act();
                return gui.Get<TrainingResultScreen>() is { Owner.IsActive: true };
            }
        );
        // The result may show between a press and its release, which would leave the key down.
        hands.LetGo();
        var drilled = player.World.Time.Now - shown;
        // Kept now, because leaving the hall sets this to null and the returned line still needs
        // its action type.
        var training = hall.CurrentTrainingData!;
        var result = gui.Get<TrainingResultScreen>()!;
        player.WaitUntil("the training's result lets the player go", () => result.ViewModel is { ExitAvailable: true });
        result.ToMainMenu();
        player.WaitUntil("the training hall is left", () => hall.CurrentTrainingData == null);
        player.Expect(mediator.Opponent.Owner.IsActive, "the opponent is back after the training");
        return $"training hall ({training.ActionType}): result with {result.ViewModel!.Rating} star(s) after a drill of {drilled:0.0} s";
    }
}
