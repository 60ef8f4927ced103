/*
 * Checks the queued action that plays the unlocking of a campaign level on a row of three cards.
 * Run queues the action followed by a step that sets a flag, so the flag shows when the action
 * lets the queue go on. The tests then run the world in small slices and read the card states, the
 * scroll position and the input between them. Input must be off while the row is moving and back
 * on when the next step runs.
 */
using Tavrel.ActionService;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class NewLevelUnlockedActionTests : InterfaceTest
{
    private readonly ActionQueueService _queue = new();
    private readonly CampaignMMXScreen _screen;
    private readonly CampaignMMXTier _tier = new(null);
    private readonly CanvasGroup _canvasGroup;
    private bool _nextStepRan;

    public NewLevelUnlockedActionTests()
    {
        ContainerHolder.Container.RegisterInstance(_queue);
        _screen = new SceneObject("Campaign").Add<CampaignMMXScreen>();
        _canvasGroup = new SceneObject("Group").Add<CanvasGroup>();
        // Three cards give indices 0 to 2, so card 2 is the newest one in the test where nothing
        // needs to glide.
        for (var card = 0; card < 3; card++)
            _tier.EventsOnScreen.Add(new CampaignMMXEventContext(null));
        World.Step();
    }

    private CampaignMMXEventContext Card(int index) => _tier.EventsOnScreen.GetItem(index)!;

    /// <summary>
    /// Input counts as on only when both the canvas group and the main canvas take it, so either
    /// one left off fails the check.
    /// </summary>
    private bool IsInputOn =>
        _canvasGroup is { Interactable: true, BlocksPointer: true } && Gui.MainCanvas.TakesPointer;

    [Theory]
    [InlineData(false, NewLevelUnlockedAction.CampaignCompleted, NewLevelUnlockedAction.CampaignOpened)]
    [InlineData(true, NewLevelUnlockedAction.BossCompleted, NewLevelUnlockedAction.BossOpened)]
    public void The_won_card_turns_completed_then_the_row_glides_and_the_newest_card_opens(
        bool isLadder,
        int completedState,
        int openedState
    )
    {
        Card(0).IsLadder = isLadder;
        Card(1).IsLadder = isLadder;
        Run(currentIndex: 0, lastUnlockIndex: 1);

        // Input goes off within StartActions itself, before any time has passed.
        Assert.False(IsInputOn);
        World.Run(0.55f);
        // At 0.55 seconds the card still rests and at 0.65 it has turned, so the completed state
        // begins between the two.
        Assert.Equal(0, Card(0).AnimationState);
        World.Run(0.1f);
        Assert.Equal(completedState, Card(0).AnimationState);

        World.Run(1.25f);
        // 1.9 seconds have passed and the row is still at its starting focus of 0.2, so the glide
        // has not yet moved it.
        Assert.Equal(0.2f, _tier.HorizontalScrollFocus, 0.01f);
        World.Run(0.6f);
        // At 2.5 seconds the next step has not run; at 2.65 it has, with the row at its final
        // focus of 0.8.
        Assert.False(_nextStepRan);
        World.Run(0.15f);

        Assert.True(_nextStepRan);
        Assert.True(IsInputOn);
        Assert.Equal(0.8f, _tier.HorizontalScrollFocus, 0.01f);
        Assert.True(Card(0).Passed);
        // The won card is back at rest and marked as passed, and only the newest card is now in
        // its opening state.
        Assert.Equal(0, Card(0).AnimationState);
        Assert.Equal(openedState, Card(1).AnimationState);
    }

    [Fact]
    public void When_the_won_card_is_the_newest_it_opens_at_once_and_rests_two_seconds_later()
    {
        Run(currentIndex: 2, lastUnlockIndex: 2);

        // With the won card and the newest one the same there is no glide to wait for, so the
        // queue goes on before the world is stepped.
        Assert.True(_nextStepRan);
        Assert.True(IsInputOn);
        Assert.Equal(NewLevelUnlockedAction.CampaignOpened, Card(2).AnimationState);

        World.Run(2.05f);
        Assert.Equal(0, Card(2).AnimationState);
        Assert.True(Card(2).Opened);
        Assert.False(Card(2).Locked);
        // The newest card is opened but not passed, unlike a won card with another after it.
        Assert.False(Card(2).Passed);
    }

    [Fact]
    public void A_step_cleared_before_it_started_leaves_the_input_alone()
    {
        // Input is switched off beforehand, so the test would notice if clearing an action that
        // never began turned it on.
        _canvasGroup.Interactable = false;
        _queue.AddAction(NewAction(0, 1));

        _queue.ClearActions();

        Assert.False(_canvasGroup.Interactable);
        // The card that the action would have opened must stay locked as well.
        Assert.True(Card(1).Locked);
    }

    private void Run(int currentIndex, int lastUnlockIndex)
    {
        // Clearing first makes sure that only these two actions are in the queue when it starts.
        _queue.ClearActions();
        _queue.AddAction(NewAction(currentIndex, lastUnlockIndex));
        _queue.AddAction(new CustomAction(() => _nextStepRan = true));
        _queue.StartActions();
    }

    /// <summary>
    /// The row glides from a focus of 0.2 to one of 0.8, the two values that the first test looks
    /// for.
    /// </summary>
    private NewLevelUnlockedAction NewAction(int currentIndex, int lastUnlockIndex) =>
        new(_screen, currentIndex, lastUnlockIndex, _canvasGroup, _tier, 0.2f, 0.8f, _tier.EventsOnScreen);
}
