/*
 * Sends identity commands to a fresh core and checks both the stored profile and the events that
 * listeners get. The cases cover registration, social login, visited menus and spotted items, and
 * lastly the count of achievement rewards not yet taken. Listeners are attached before the first
 * command, because the events are raised while a command is processed. A new core has `zov` as
 * both country and home country, and several expectations rest on that.
 */
using S;

namespace Tavrel.Tests;

public sealed class PlayerIdentityTests
{
    /// <summary>
    /// An empty name or country means no change, and raises no event. When all is given the home
    /// country is announced first, then the country, then the name. Without the home flag, `fra`
    /// replaces the country while the home country stays `zov`.
    /// </summary>
    [Theory]
    [InlineData("Ada", "", true, "Ada zov zov", "name")]
    [InlineData("", "fra", false, "Old fra zov", "country")]
    [InlineData("Ada", "fra", true, "Ada fra fra", "home country name")]
    public void Registration_changes_only_what_it_gives(
        string name,
        string country,
        bool isHome,
        string after,
        string events
    )
    {
        var game = new TestCore(profile: state => state.Name = "Old");
        var player = game.Modules.PlayerIdentity;
        var heard = new List<string>();
        player.OnChangePlayerName += () => heard.Add("name");
        player.OnChangePlayerCountry += () => heard.Add("country");
        player.OnChangePlayerHomeCountry += () => heard.Add("home");

        game.Send(
            new CommandRegistration
            {
                Name = name,
                Country = country,
                SetHomeCountry = isHome,
            }
        );

        Assert.Equal(after, $"{player.PlayerName} {player.PlayerCountry} {player.HomeCountry}");
        Assert.Equal(events, string.Join(' ', heard));
    }

    [Fact]
    public void Only_the_first_social_login_is_rewarded()
    {
        // The revenue row gives hard money, a property and a locker at once, so one login shows
        // whether all three parts are paid.
        var game = new TestCore(defs =>
            defs.Revenues.Add(
                new()
                {
                    Id = "FacebookLoginRevenueId",
                    Real = 10,
                    PropertyId = "red",
                    LockerId = "bank_lock",
                }
            )
        );
        var heard = new List<string>();
        game.Modules.PlayerIdentity.OnPropertyOwned += heard.Add;
        game.Modules.PlayerIdentity.OnLockerUnlocked += heard.Add;

        game.Send(new CommandFacebookLogin { FacebookId = "one" });
        game.Send(new CommandFacebookLogin { FacebookId = "two" });

        // The second login replaces the stored id but pays nothing: the balance stays at 10 and
        // the two reward events, property before locker, are heard once.
        Assert.Equal(("two", 10), (game.State.FacebookId, game.State.Real));
        Assert.Equal(["red", "bank_lock"], heard);
        Assert.True(game.Modules.TutorialModule.IsStepPassed(TutorialFlags.FacebookLoginOffered));
    }

    [Fact]
    public void A_first_visit_is_announced_unless_it_is_to_the_main_menu()
    {
        var game = new TestCore();
        var announced = 0;
        game.Modules.PlayerIdentity.OnMenuVisited += () => announced++;

        // The first visit to `MainMenu` is stored without an event, the first to `Club` is stored
        // and announced, and the repeat does neither. Two menus are thus stored after one
        // announcement.
        foreach (var menu in new[] { "MainMenu", "Club", "Club" })
            game.Send(new CommandSetMenuVisited { MenuId = menu });

        Assert.Equal(["MainMenu", "Club"], game.State.VisitedMenus);
        Assert.Equal(1, announced);
    }

    [Fact]
    public void The_own_flag_counts_as_spotted()
    {
        var game = new TestCore();

        game.Send(new CommandSetItemSpotted { ItemId = "fra" });

        // `zov` was never sent in a command; it counts as spotted because it is the player's own
        // country. `fra` was sent, and `ita` is neither.
        Assert.Equal(
            [true, true, false],
            new[] { "zov", "fra", "ita" }.Select(game.Modules.PlayerIdentity.IsItemSpotted)
        );
    }

    /// <summary>
    /// A reward is waiting when the quest is an achievement, its progress has reached the amount of
    /// 3 and the revenue is not used. The first case meets all three conditions, and each later
    /// case breaks one of them.
    /// </summary>
    [Theory]
    [InlineData(QuestClass.Achievement, 3, false, 1)]
    [InlineData(QuestClass.Achievement, 2, false, 0)]
    [InlineData(QuestClass.Achievement, 3, true, 0)]
    [InlineData(QuestClass.PvpQuest, 3, false, 0)]
    public void A_reward_waits_for_a_finished_achievement(QuestClass kind, int progress, bool taken, int waiting)
    {
        var game = new TestCore(
            defs =>
                defs.Quests.Add(
                    new()
                    {
                        Id = "quest",
                        QuestClass = kind,
                        Amount = 3,
                    }
                ),
            state =>
                state.QuestState.Add(
                    new()
                    {
                        Id = "quest",
                        Completed = progress,
                        RevenueUsed = taken,
                    }
                )
        );

        Assert.Equal(waiting, game.Modules.PlayerIdentity.GetUnusedRevenueCount());
    }
}
