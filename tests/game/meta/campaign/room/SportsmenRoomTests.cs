/*
 * Checks which flags the fencers' room shows and when the opponent can be seen. The flag tests set
 * the level, mode and opponent through Prepare and then ask the room service for both opponent
 * flags. The other two spawn the room template themselves and initialise it before looking at its
 * scene objects. Bouts are started through the base class or the mediator and stepped until the
 * arena is reached.
 */
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class SportsmenRoomTests : BoutTest
{
    [Theory]
    // A campaign opponent whose name is another country's fences under that country's flag.
    [InlineData("test4b", "pol")]
    [InlineData("test1b", "hun")]
    [InlineData("test8c", "esp")]
    // The home city's club has its visitors too.
    [InlineData("test3", "gbr")]
    [InlineData("test4", "swe")]
    public void A_campaign_opponent_fences_under_the_country_of_their_name(string level, string country)
    {
        Prepare(level, GameMode.Campaign);

        // OpponentFlags returns a pair, and both halves must name the same country.
        Assert.Equal((country, country), Service<SportsmenRoom>().OpponentFlags());
    }

    [Theory]
    // A new player has no country yet: the coach still flies the club's flag, not some country abroad.
    [InlineData("tutorial_fight_combined", GameMode.BasicTutorial, null)]
    [InlineData("tutorial_jab", GameMode.LearnAction, null)]
    [InlineData("tutorial_jab", GameMode.FeatureTutorial, null)]
    // Nor does the player's chosen country change whose colours the club's coach wears.
    [InlineData("tutorial_fight_combined", GameMode.BasicTutorial, "ita")]
    [InlineData("tutorial_jab", GameMode.LearnAction, "ita")]
    public void A_lesson_s_coach_carries_the_club_s_flag(string level, GameMode mode, string? registeredAs)
    {
        // Registration has to come before Prepare, so that the chosen country is already in the
        // state when the opponent is set up. With null nothing is registered and the player stays
        // without a country.
        if (registeredAs != null)
            Service<CommandProcessor>()
                .ExecuteCommand(new S.CommandRegistration { Country = registeredAs, SetHomeCountry = true });
        Prepare(level, mode);

        // The expected flag is read from the cache's own default, so the test holds whichever
        // country that is.
        var club = TextureCache.DefaultCountry;
        Assert.Equal((club, club), Service<SportsmenRoom>().OpponentFlags());
    }

    [Theory]
    // The plain banner carries no country, so the board over the player's mark flies the one chosen at registration.
    [InlineData("default_banner_card", "Flags_ita")]
    [InlineData("fox_banner", "Flags_banner_fox")]
    public void The_board_over_the_player_s_mark_flies_the_banner_or_else_the_chosen_country(
        string banner,
        string shown
    )
    {
        var commands = Service<CommandProcessor>();
        commands.ExecuteCommand(new S.CommandRegistration { Country = "ita", SetHomeCountry = true });
        // The banner goes on after the registration, so in the fox_banner row both a country and a
        // banner picture are present and the banner must win.
        commands.ExecuteCommand(
            new S.CommandEquipCardWithoutOwning
            {
                itemCardState = new S.ItemCardState { Id = banner, Quantity = 1 },
            }
        );
        var room = World.World.Content.Require<Template>("scenes/main/room").Spawn().Require<SportsmenRoom>();
        // A spawned template is initialised by hand here, and a step follows before the room is
        // used.
        InitableBehaviour.Initialize([room]);
        World.Step();

        room.SetPlayerFlag();

        // The search includes inactive nodes, so the board is found by name even if its branch is
        // switched off.
        var board = room
            .PreviewRoom?.Subtree(includeInactive: true)
            .First(each => each.Name == SportsmenRoom.PlayerFlagName)
            .Require<Model>();
        // Only the start of the name is compared, because the texture cache adds endings such as
        // "_cached" to a texture it reads back from disk.
        Assert.StartsWith(shown, board?.OwnMaterial().Texture?.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_hides_the_opponent_and_every_bout_brings_him_back_within_reach(bool withVersusScreen)
    {
        var room = World.World.Content.Require<Template>("scenes/main/room").Spawn().Require<SportsmenRoom>();
        InitableBehaviour.Initialize([room]);
        World.Step();
        // The whole subtree is checked, since each node carries its own layer and one left behind
        // would still be visible or hidden by itself.
        Assert.All(
            Mediator.Opponent.Owner.Subtree(includeInactive: true),
            node => Assert.Equal(Layers.Hidden, node.Layer)
        );

        if (withVersusScreen)
            StartLevel("test1");
        else
            Mediator.StartTutorialFightBasics();
        // The limit of 900 steps keeps a bout that never starts from hanging the run; the
        // IsInArena assertion below then reports it.
        for (var step = 0; step < 900 && !Mediator.IsInArena; step++)
            World.Step();

        // Half a second more lets the opponent settle into the bout before his layers are read.
        World.Run(0.5f);

        Assert.True(Mediator.IsInArena);
        Assert.All(
            Mediator.Opponent.Owner.Subtree(includeInactive: true),
            node => Assert.Equal(Layers.Character, node.Layer)
        );
    }

    /// <summary>
    /// Puts the mediator into the given level and mode without starting a bout. The level must
    /// exist in LevelDefsById, because its AiBehaviourPreset decides which opponent is set, and the
    /// level and mode are assigned before that opponent.
    /// </summary>
    private void Prepare(string level, GameMode mode)
    {
        Mediator.CurrentLevelId = level;
        Mediator.CurrentGameMode = mode;
        Mediator.Opponent.SetBehaviourById(Service<Definitions>().LevelDefsById[level].AiBehaviourPreset);
        World.Step();
    }
}
