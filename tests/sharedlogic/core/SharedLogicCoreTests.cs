/*
 * Pins down how the core takes commands: which serial numbers it accepts, which payload it runs,
 * and what a failed command leaves behind. Each test builds a TestCore, at times with a prepared
 * profile, sends commands and reads the state. Two ways of sending appear: Process takes a command
 * with an explicit serial number, for the tests about numbering, while Send leaves the numbering
 * to the helper. The control hash serves to show that nothing but the serial number moved.
 */
using S;

namespace Tavrel.Tests;

public sealed class SharedLogicCoreTests
{
    /// <summary>
    /// The profile stands at 5. Commands 4 and 5 count as done already and are skipped without an
    /// error, and 6 is the next one and runs.
    /// </summary>
    [Theory]
    [InlineData(4, 5, PlayerChar.Man)]
    [InlineData(5, 5, PlayerChar.Man)]
    [InlineData(6, 6, PlayerChar.Woman)]
    public void Only_the_next_command_is_applied(int serial, int serialAfter, PlayerChar gender)
    {
        var game = new TestCore(profile: state => state.CommandSerialNumber = 5);
        ISharedLogic logic = game.Core;

        logic.Process(
            new Command
            {
                SerialNumber = serial,
                CommandSetGender = new() { Gender = PlayerChar.Woman },
            }
        );

        Assert.Equal((serialAfter, gender), (logic.CommandSerialNumber, game.State.Character));
    }

    [Fact]
    public void A_gap_in_the_serial_numbers_is_refused_and_changes_nothing()
    {
        var game = new TestCore(profile: state => state.CommandSerialNumber = 5);
        // Includes the serial number, so the comparison at the end also shows that the core still
        // stands at 5 and waits for 6.
        var before = game.Core.SerializedState;

        var error = Assert.Throws<SharedLogicException>(() =>
            game.Core.Process(
                new Command
                {
                    SerialNumber = 7,
                    CommandSetGender = new() { Gender = PlayerChar.Woman },
                }
            )
        );

        Assert.Equal(SharedLogicException.SharedLogicExceptionType.LOST_COMMANDS, error.ExceptionType);
        Assert.Equal(
            "Some commands were lost. State command serial number: 5 current command serial number: 7",
            error.Message
        );
        Assert.Equal(before, game.Core.SerializedState);
    }

    [Fact]
    public void Every_payload_has_a_route_but_the_ten_that_only_describe_something()
    {
        // Kept in ordinal order, because the comparison below sorts the names that way.
        string[] unrouted =
        [
            "CommandCleanPlayerFightStaticTier",
            "CommandGetBlockerNotification",
            "CommandGetPvpPrizeNotification",
            "CommandGetRewardCardsNotification",
            "CommandPlayerRegistrationDate",
            "CommandRefreshCampaignEvents",
            "CommandReplacePveEvent",
            "CommandShowLeaguePopupNotification",
            "CommandShowRatingScreenNotification",
            "CommandTicketPopupExecute",
        ];
        // Payloads are the writable properties of a class type, which leaves out the serial
        // number.
        var payloads = typeof(Command).GetProperties().Where(field => field.PropertyType.IsClass && field.CanWrite);

        // Sends each payload empty to a core of its own, so that none affects the next. Many may
        // fail for want of content, so a failure alone proves nothing; this one message is what
        // marks a payload without a route.
        var refused = payloads.Where(field =>
            Record.Exception(() => new TestCore().Send(Activator.CreateInstance(field.PropertyType)!))?.Message
            == "Invalid command S.Command"
        );

        Assert.Equal(unrouted, refused.Select(field => field.Name).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The first row is a command with no payload at all, and the others are payloads with nothing
    /// filled in.
    /// </summary>
    [Theory]
    [InlineData(typeof(Command))]
    [InlineData(typeof(CommandGetNewCard))]
    [InlineData(typeof(CommandDebugGetPackage))]
    [InlineData(typeof(CommandBuyMoney))]
    public void A_command_that_cannot_run_uses_up_its_number_and_nothing_else(Type emptyPayload)
    {
        var game = new TestCore();
        var hash = game.Core.GetStateControlHash();

        Assert.NotNull(Record.Exception(() => game.Send(Activator.CreateInstance(emptyPayload)!)));

        // The serial number went from 0 to 1 although the command threw. The hash leaves that
        // number out, so an equal hash means the rest of the profile is untouched.
        Assert.Equal((1, hash), (game.Core.CommandSerialNumber, game.Core.GetStateControlHash()));
    }

    [Fact]
    public void Of_two_payloads_only_the_earlier_route_runs()
    {
        var game = new TestCore();

        // Setting the gender wins over spending energy, and the second payload is dropped without
        // an error.
        game.Send(
            new Command
            {
                CommandSetGender = new() { Gender = PlayerChar.Woman },
                CommandEnergySpend = new() { Amount = 1 },
            }
        );

        Assert.Equal(PlayerChar.Woman, game.State.Character);
        Assert.False(game.Modules.EnergyModule.HasSpentEnergy);
    }

    [Fact]
    public void The_cheat_credits_each_amount_in_its_own_currency()
    {
        var game = new TestCore();

        // The amounts differ so that a swap of the two currencies would show. The flag unlockAll
        // stays false, which is why no locker opens.
        game.Send(new CommandUnlockAll { ingameAmount = 1000, realAmount = 99 });

        Assert.Equal((1000, 99), (game.State.Ingame, game.State.Real));
        Assert.Empty(game.State.UnlockedLockers);
    }

    [Fact]
    public void Flags_and_counters_reach_the_profile()
    {
        // Sets what the commands below must clear; on a plain profile those checks could pass
        // without any effect.
        var game = new TestCore(profile: state =>
        {
            state.IsNewCardsInShop = true;
            (state.Levels[0].OldId, state.Levels[0].OldPrizeExp) = ("old", 3);
        });

        game.Send(new CommandSetStatisticFlag { Flag = 4 });
        // Sent twice on purpose: the flag must be listed once.
        game.Send(new CommandSetStatisticFlag { Flag = 4 });
        game.Send(new CommandCardShopIsViseted());
        game.Send(new CommandSetTicketLastChance { Used = false });
        game.Send(new CommandSetTowerFailNotificationShowedState { value = true });
        game.Send(new CommandClearOldLevelId());
        game.Send(new CommandUpdateTicket());
        game.Send(new CommandSetEventTypePlayed { EventType = CampaignEventType.CampaignEventTypeMultiStage });

        Assert.Equal([4], game.State.StatisticFlags);
        Assert.False(game.State.IsNewCardsInShop);
        Assert.False(game.State.TicketLastChanceUsed);
        Assert.True(game.State.TowerFailNotificationShowed);
        Assert.Equal(("", 0), (game.State.Levels[0].OldId, game.State.Levels[0].OldPrizeExp));
        // The command carries no time, so the stamp comes from the game's clock.
        Assert.Equal(game.Now.Ticks, game.State.TicketActivateTimestamp);
        Assert.Equal([CampaignEventType.CampaignEventTypeMultiStage], game.State.EventTypes);
    }

    [Fact]
    public void The_hash_covers_the_profile_but_not_its_id_or_serial_number()
    {
        var hash = new TestCore().Core.GetStateControlHash();
        // A new core differs from another just by what this callback sets, so the hashes can be
        // compared directly.
        var renumbered = new TestCore(profile: state => (state.UserId, state.CommandSerialNumber) = (77, 12));

        Assert.Equal(hash, renumbered.Core.GetStateControlHash());
        // Makes sure the two values really were set, as the equal hash would otherwise prove
        // nothing.
        Assert.Equal((77, 12), (renumbered.State.UserId, renumbered.State.CommandSerialNumber));
        Assert.NotEqual(hash, new TestCore(profile: state => state.Real = 1).Core.GetStateControlHash());
    }
}
