/*
 * Decides the fate of an old profile's career: without a cup or without the focus lesson it starts
 * again, with both it is kept and compensated. Each test gets its game from Wiped, which hands
 * OldProfiles.AfterOneStep the number 6, a callback that shapes the old state, and
 * AddCompensationRows for the definitions. The tests then read the resulting State; the
 * compensation test also sends commands and listens to the module's event.
 */
using S;

namespace Tavrel.Tests;

public sealed class WipeTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_career_without_a_cup_or_the_focus_lesson_starts_again(bool hasCup, bool hasFocus)
    {
        var state = Wiped(hasCup, hasFocus).State;

        Assert.True(state.WipeInfo?.WipeCompleted);
        Assert.DoesNotContain(state.Levels, level => level.EventState == EventState.Passed);
        Assert.Empty(state.UnlockedLockers);
        // The two flag sets mirror each other: here the old players' set is full and the new
        // players' set holds only its lowest bit, while a veteran ends with the reverse.
        Assert.Equal((1, int.MaxValue), (state.MetaTutorialNewPlayersFlags, state.MetaTutorialOldPlayersFlags));
    }

    [Fact]
    public void A_veteran_keeps_the_career_and_the_quests_that_were_begun()
    {
        var state = Wiped(hasCup: true, hasFocus: true).State;

        Assert.Equal(2, state.Levels.Count(level => level.EventState == EventState.Passed));
        Assert.Equal(["bank_lock", "styleslocker", "customizationlocker", "shop_buttons_lock"], state.UnlockedLockers);
        Assert.Equal((int.MaxValue, 1), (state.MetaTutorialNewPlayersFlags, state.MetaTutorialOldPlayersFlags));
        // Intersect leaves out quests the profile may hold besides the two seeded ones;
        // "untouched" has to be gone.
        Assert.Equal(["begun"], state.QuestState.Select(quest => quest.Id).Intersect(["begun", "untouched"]));
    }

    [Fact]
    public void A_veteran_is_compensated_once()
    {
        var game = Wiped(hasCup: true, hasFocus: true);
        var shown = new List<(int, RewardScreenState)>();
        game.Modules.CompensationModule.CompensationCompleted += (cards, screen) => shown.Add((cards.Count, screen));
        game.Send(new CommandProcessStateVersion());

        game.Send(new CommandGiveCompensation());
        game.Send(new CommandGiveCompensation());

        // The list gathers from both commands, so a repeated payout would add entries here and
        // raise the sums below.
        Assert.Equal([(3, RewardScreenState.ToContinue), (1, RewardScreenState.ToEquipment)], shown);
        Assert.Equal((200, 5), (game.State.Ingame, game.State.Real));
        // Cutting the id to four characters turns "rare_" plus whichever type was drawn into
        // "rare", so the result does not hang on the draw.
        Assert.Equal([("gift", 2), ("rare", 3)], game.State.OwnedCards.Select(card => (card.Id[..4], card.Quantity)));
    }

    private static TestCore Wiped(bool hasCup, bool hasFocus) =>
        OldProfiles.AfterOneStep(
            6,
            old =>
            {
                old.Pass("test1");
                if (hasCup)
                    old.Pass("ladder1_group");
                old.TutorialSteps = hasFocus ? (int)TutorialFlags.FocusTutor : 0;
                old.OwnedProperty.Add("sabre1");
                old.HoldQuests("begun", "untouched");
                // Has to follow HoldQuests, because it gives progress to the first quest held,
                // "begun".
                old.QuestState[0].Completed = 1;
            },
            AddCompensationRows
        );

    private static void AddCompensationRows(Definitions defs)
    {
        defs.ItemCards.Add(new() { Id = "gift" });
        defs.ItemCards.AddRange(
            Enum.GetValues<ItemCardType>()
                .Select(type => new ItemCardDef
                {
                    Id = $"rare_{type}",
                    Type = type,
                    Rarity = CardRarity.Rare,
                    AllowDrop = true,
                })
        );
        // The other slots ask for common cards, of which none can drop.
        defs.WipeCompensationDefs =
        [
            new()
            {
                CitiesCompleted = 1,
                Card2 = "gift",
                Card2Quantity = 2,
                Slot1Rartity = CardRarity.None,
                Slot8Rartity = CardRarity.Rare,
                Slot8Quantity = 3,
            },
        ];
        // The profile owns sabre1 but is not given epee1, so that row's 900 must stay out of the
        // 200 expected.
        defs.WipeCompensationPropertyDefs =
        [
            new()
            {
                OnwedProperty = "sabre1",
                Soft = 200,
                Hard = 5,
            },
            new() { OnwedProperty = "epee1", Soft = 900 },
        ];
    }
}
