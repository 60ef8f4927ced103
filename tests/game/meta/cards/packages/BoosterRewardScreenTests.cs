/*
 * Follows a card package from dropping in, through waiting, to being torn open and handing its
 * cards to CardRewardScreen. Open gives the player the card, shows the screen and initializes it;
 * World.Click then taps it, and RunUntil steps the world to the next state. The same tap has a
 * different effect in each state, so the tests bring the screen to the right one before they
 * click.
 */
using System.Numerics;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class BoosterRewardScreenTests : InterfaceTest
{
    private static readonly Vector2 Centre = new(960, 540);

    private readonly SharedLogicCore _logic;
    /// <summary>
    /// Counts calls of the completion callback given to Initialize. It stays 0 when the reward
    /// screen takes over, because that is not yet the end of the reward.
    /// </summary>
    private int _completions;

    public BoosterRewardScreenTests() => _logic = ContainerHolder.Container.Require<SharedLogicCore>();

    /// <summary>
    /// The package must be a key of CardPackageById. Each call adds two more foils to the profile,
    /// so a test that opens twice ends with four.
    /// </summary>
    private BoosterRewardScreen Open(string package = "random")
    {
        _logic.Context.ItemCardModule.GetNewCard("willow_foil", 2);
        var screen = Gui.Show<BoosterRewardScreen>(GuiScreenType.Overlay);
        screen.Initialize(
            [new Card(_logic, "willow_foil", 2)],
            () => _completions++,
            RewardScreenState.ToContinue,
            _logic.Defs.CardPackageById[package],
            ["cards_a"]
        );
        return screen;
    }

    private void RunUntil(Func<bool> condition)
    {
        // After at most 600 steps the condition is asserted once more, so a state that never comes
        // fails here and not at some later check.
        for (var step = 0; step < 600 && !condition(); step++)
            World.Step();
        Assert.True(condition());
    }

    [Fact]
    public void A_tap_while_it_drops_in_only_hurries_it()
    {
        var screen = Open();
        // Three steps bring the package into its drop without letting it reach the waiting state,
        // where a tap would tear it open.
        World.Step(3);

        World.Click(Centre);

        Assert.True(screen.ViewModel.IsOpenState);
        Assert.False(screen.ViewModel.IsUnpackState);
        Assert.Equal(3, screen.ViewModel.AnimationSpeed);
    }

    [Fact]
    public void A_tap_while_it_waits_tears_it_open_and_its_cards_go_on_to_the_reward_screen()
    {
        var screen = Open();
        RunUntil(() => screen.ViewModel.IsIdleState);
        Assert.Equal(1, screen.ViewModel.AnimationSpeed);

        World.Click(Centre);
        Assert.True(screen.ViewModel.IsUnpackState);
        RunUntil(() => !screen.Owner.IsActive);

        var reward = Gui.Get<CardRewardScreen>()!;
        Assert.True(reward.Owner.IsActive);
        // One card was passed in but two entries are expected: the foil, then a bonus entry that
        // holds no card.
        Assert.Equal(
            [("willow_foil", false), (null, true)],
            reward.ViewModel.Cards.Items.Select(card => (card.Model.CardAdded?.Item?.ItemCardDef.Id, card.ShowAsBonus))
        );
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void The_torn_package_stays_behind_the_reward_until_the_reward_has_come_in()
    {
        var screen = Open();
        RunUntil(() => screen.ViewModel.IsIdleState);
        World.Click(Centre);
        RunUntil(() => Gui.Get<CardRewardScreen>() is { Owner.IsActive: true });

        // For a moment both screens are active. Hiding the package any sooner would leave a gap
        // behind the reward while it is still coming in.
        Assert.True(screen.Owner.IsActive);
        World.Run(0.3f);
        Assert.False(screen.Owner.IsActive);
        Assert.True(Gui.Get<CardRewardScreen>()!.Owner.IsActive);
    }

    [Fact]
    public void A_second_package_opens_like_the_first()
    {
        var opened = 0;
        var screen = Open();
        // Subscribed before the world steps, while the first package's change to the open state is
        // still to come. Leaving the state adds 0, so two packages must give exactly 2.
        screen.ViewModel.IsOpenStateProperty.OnChange += () => opened += screen.ViewModel.IsOpenState ? 1 : 0;
        RunUntil(() => screen.ViewModel.IsIdleState);
        World.Click(Centre);
        RunUntil(() => !screen.Owner.IsActive);
        Gui.Hide<CardRewardScreen>();

        // The returned screen is ignored and the first reference is used on, so the test needs
        // Show to reuse the same screen object.
        Open("tower_step_1");
        RunUntil(() => screen.ViewModel.IsIdleState);

        Assert.Equal(2, opened);
    }

    [Fact]
    public void Each_package_is_named_as_it_opens_even_where_two_share_their_art()
    {
        var screen = Open("random");
        Assert.Equal(("package_club", "package_club_desc"), (screen.ViewModel.Name, screen.ViewModel.Description));

        Gui.Hide<BoosterRewardScreen>();
        screen = Open("random_tutorial");

        Assert.Equal(
            ("package_present", "package_present_desc"),
            (screen.ViewModel.Name, screen.ViewModel.Description)
        );
    }

    [Fact]
    public void A_package_without_its_art_is_refused()
    {
        var screen = Gui.Show<BoosterRewardScreen>(GuiScreenType.Overlay);

        // An empty card list and nulls are enough here, because the unknown image name alone makes
        // Initialize throw.
        Assert.Throws<KeyNotFoundException>(() =>
            screen.Initialize([], null, RewardScreenState.ToContinue, new() { Image = "no_such_art" }, null)
        );
    }
}
