using System.Numerics;
using KorvoLib.UI;
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads;

/// <summary>Takes the cards that the game hands out, as a player does, for the roads that are going somewhere else.</summary>
internal static class RewardErrands
{
    private const int MostRewards = 20;
    private const float StepSeconds = 0.1f;
    private const int MostTaps = 40;
    private const float TapSeconds = 0.5f;
    private static readonly Vector2 Centre = new(960, 540);

    // Below the row of cards, where a late tap opens no card's details.
    private static readonly Vector2 BelowTheCards = new(960, 900);

    /// <summary>
    /// Waits a moment for a package or a card reward, and takes each that comes: a tap opens a package and hurries a
    /// reveal, and Enter goes on once the cards are all turned over.
    /// </summary>
    public static void TakeTheRewards(this Player player, float patience = 1)
    {
        for (var waited = 0f; waited < patience && !IsUp(player); waited += StepSeconds)
            player.Wait(StepSeconds);

        for (var reward = 0; reward < MostRewards && IsUp(player); reward++)
        {
            if (Package(player) != null)
            {
                player.WaitUntil("the package waits for a tap", () => Package(player)?.ViewModel.IsIdleState != false);
                Tap(player, Centre);
                player.WaitUntil("the package has been opened", () => Package(player) == null);
            }

            if (Cards(player) is not { } screen)
                continue;

            // Each tap hurries the card being turned; a long reward wants a few.
            for (var tap = 0; tap < MostTaps && !screen.ViewModel.IsButtonsVisible; tap++)
            {
                Tap(player, BelowTheCards);
                player.Wait(TapSeconds);
            }

            player.WaitUntil("the reward's cards are all turned over", () => screen.ViewModel.IsButtonsVisible);
            player.Press(Key.Enter);
            player.Wait(0.5f);
        }

        player.Expect(!IsUp(player), "the rewards come to an end");
    }

    public static bool IsUp(Player player) => Cards(player) != null || Package(player) != null;

    private static CardRewardScreen? Cards(Player player) =>
        player.Service<Gui>().Get<CardRewardScreen>() is { Owner.IsActive: true } screen ? screen : null;

    private static BoosterRewardScreen? Package(Player player) =>
        player.Service<Gui>().Get<BoosterRewardScreen>() is { Owner.IsActive: true } screen ? screen : null;

    private static void Tap(Player player, Vector2 point)
    {
        player.World.Input.PostMove(point);
        player.Press(Key.Pointer);
    }
}
