/*
 * Checks which questions and messages the tutorial helpers give for newly opened features, the
 * shop and the free package. Each test writes the player's progress straight into Logic.State,
 * calls the helper through Introduce or Start, or directly, and reads back what was stored or
 * shown. ReceivedMessageEvents is the shared record: a message noted there is not given again, so
 * the tests call a helper twice to see what repeats.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class CampaignTutorialUtilsTests : NotificationTest
{
    private static readonly string[] Features = ["club_lock", "duel_lock", "contracts_locker", "tower_lock"];

    [Fact]
    public void Features_opened_together_are_introduced_in_order_and_each_once_but_contracts_until_asked()
    {
        Logic.State.UnlockedLockers.AddRange(Features);

        // The first call stores the first five entries below. The second adds only the contracts
        // question, whose message has not been noted as received.
        Introduce();
        Introduce();

        Assert.Equal(
            [
                nameof(CoachClubQuestion),
                nameof(CoachPvpQuestion),
                nameof(CoachContractsQuestion),
                nameof(CoachTowerQuestion),
                nameof(MkTowerNotificationFirstTimeEntered),
                nameof(CoachContractsQuestion),
            ],
            StoredKinds
        );
        // Intersect keeps the order of the received messages, so their order is checked too.
        // "tutorial_contracts" is in the filter but not in the expected list, which proves that it
        // was not noted.
        Assert.Equal(
            ["tutorial_club", "tutorial_tournament", "tutorial_tower"],
            Logic.State.ReceivedMessageEvents.Intersect([
                "tutorial_club",
                "tutorial_tournament",
                "tutorial_contracts",
                "tutorial_tower",
            ])
        );
    }

    [Fact]
    public void A_locked_feature_gets_no_question_and_keeps_its_message_for_later()
    {
        Introduce();

        Assert.Empty(Stored);
        Assert.DoesNotContain("tutorial_club", Logic.State.ReceivedMessageEvents);
    }

    [Fact]
    public void The_shop_is_introduced_by_its_story_once_but_each_time_by_its_step()
    {
        Logic.State.Levels.Add(new S.CampaignLevelState { Id = "test1b", EventState = EventState.Passed });
        var queue = Service<ActionQueueService>();

        // Both starts must queue one action, as Start asserts. The first opens the story's box;
        // the second opens none, since the story's message has been received.
        Start(queue);
        Assert.IsType<MessageBoxEventScreen>(TopBox);
        Dismiss();
        Start(queue);

        Assert.Null(TopBox);
        Assert.Contains("stage_1_city1_15", Logic.State.ReceivedMessageEvents);
    }

    /// <summary>
    /// The package is offered when it is available and not yet taken: the first flag alone gives
    /// one offer, both flags give none, and so does no flag.
    /// </summary>
    [Theory]
    [InlineData(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_, 1)]
    [InlineData(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_ | MetaTutorialNewPlayersFlags.PackageFreeGetted_, 0)]
    [InlineData((MetaTutorialNewPlayersFlags)0, 0)]
    public void The_free_package_is_offered_once_while_it_is_on_offer_and_not_taken(
        MetaTutorialNewPlayersFlags flags,
        int offers
    )
    {
        Logic.State.MetaTutorialNewPlayersFlags = (int)flags;

        // A second round would store a second question if the offer were not held to once.
        for (var ready = 0; ready < 2; ready++)
            CampaignTutorialUtils.NewPlayerMetaTutorialStart(
                Logic,
                Service<CommandProcessor>(),
                Manager,
                Service<ActionQueueService>(),
                Service<Gui>(),
                Service<ITavrelStats>()
            );

        Assert.Equal(Enumerable.Repeat(nameof(CoachTutorialPackageQuestion), offers), StoredKinds);
        // The message is noted just when the offer was made, so a player who was not offered the
        // package can still get it later.
        Assert.Equal(offers == 1, Logic.State.ReceivedMessageEvents.Contains("tutorial_old_players_2_1"));
    }

    private static void Introduce() =>
        CampaignTutorialUtils.CommonTutorialActions(Logic, Service<CommandProcessor>(), Manager);

    private static void Start(ActionQueueService queue)
    {
        CampaignTutorialUtils.NewPlayerMetaTutorialStart(
            Logic,
            Service<CommandProcessor>(),
            Manager,
            queue,
            Service<Gui>(),
            Service<ITavrelStats>()
        );
        // Counted before the queue is started, so a second Start passes only if the earlier action
        // has left the queue.
        Assert.Equal(1, queue.Count);
        queue.StartActions();
    }
}
