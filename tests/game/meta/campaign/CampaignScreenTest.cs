using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

/// <summary>The bout's hub, both fencers and the campaign screen made as start-up makes it, and shown.</summary>
public abstract class CampaignScreenTest : BoutTest
{
    /// <param name="withCities">With the city grid and its world map, which the screen finds in the scene.</param>
    /// <param name="wonBeforeShow">Levels that the career wins after start-up made the screen and before it shows.</param>
    protected CampaignScreenTest(bool withCities = false, string[]? wonBeforeShow = null)
        : base(firstRunCards: false, withCities)
    {
        World.Spawn("include: scenes/main/campaign");
        Service<Gui>().Show<CampaignMMXScreen>(GuiScreenType.Screen, preload: true, addToStack: false);
        Service<Gui>().Hide<CampaignMMXScreen>(preload: true);
        World.Step(2);
        Win(wonBeforeShow ?? []);
        Service<Gui>().Show<CampaignMMXScreen>();
        // Long enough for a new career's first card to finish opening.
        World.Run(6);
    }

    protected static CampaignMMXScreen Screen =>
        Service<Gui>().Get<CampaignMMXScreen>() ?? throw new InvalidOperationException("The campaign is not made.");

    protected static CampaignMMXTier TierOf(int index) => Screen.ViewModel.Tiers.GetItem(index)!;

    /// <summary>Comes back to the campaign from another screen, and answers the boxes that its showing brings up.</summary>
    protected void Reopen()
    {
        var gui = Service<Gui>();
        gui.Show<TrainingResultScreen>();
        gui.Show<CampaignMMXScreen>();
        for (var box = 0; box < 20; box++)
        {
            World.Run(0.5f);
            if (!gui.AnyVisibleDialog)
                return;
            World.Press(Engine.Key.Enter);
        }
    }

    protected static void Win(params string[] levels)
    {
        foreach (var level in levels)
            Service<CommandProcessor>()
                .ExecuteCommand(
                    new CommandPvpProcessResults { CurrentLevel = level, Result = EloRatingGameResult.GameResultWin }
                );
    }
}
