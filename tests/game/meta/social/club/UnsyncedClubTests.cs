/*
 * Opens the club while the server is cut off and checks that it fills itself once the link is
 * back. The constructor brings up the game by hand: services, a profile with the club unlocked and
 * one cup passed, then a scene and its initable objects. Cutting the server comes first, so that
 * nothing during this start can sync the clock.
 */
using KorvoLib;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The club opened while the server has not yet answered once, so that its clock is not known.</summary>
public sealed class UnsyncedClubTests : NetworkTest
{
    private const string Cup = "ladder1_group";

    public UnsyncedClubTests()
    {
        Server.Cut();
        ContainerHolder.Container.RegisterInstance(new LaunchOptions(Service<ServerLink>()));
        // These instances are fetched before the injection task runs and registered again after
        // it, so the game keeps working with the ones the test already uses.
        var (link, config, design) = (Service<ServerLink>(), Service<Config>(), Service<Definitions>());
        new TaskInitDependencyInjection().Run();
        ContainerHolder.Container.RegisterInstance(link).RegisterInstance(config).RegisterInstance(design);
        StartFromANewProfile();
        Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        Service<CommandProcessor>().ExecuteCommand(new CommandUnlockLocker { LockerId = "club_lock" });
        Logic.State.Levels.Add(new S.CampaignLevelState { Id = Cup, EventState = EventState.Passed });
        World.Write(
            "scenes/ClubTestMain.yaml",
            "include: scenes/main/interface\nchildren: [{include: scenes/main/battle}]\n"
        );
        World.World.Scenes.LoadFirst("ClubTestMain");
        new TaskMakePlayers().Run();
        InitableBehaviour.Initialize(World.World.Scenes.FindAll<IInitable>());
        GameInitState.InitComplete = true;
        World.Step();
    }

    [Fact]
    public void A_club_opened_before_the_clock_is_known_fills_itself_once_it_is()
    {
        var club = Service<Gui>().Show<ClubScreen>();
        World.Run(1.5f);
        Assert.False(Service<SharedTime>().ServerTimeSynced);
        Assert.Empty(club.ViewModel.Slots.Items);

        Server.Restore();
        // Nothing shows or updates the club again from here on, so the slots and friends that
        // appear come from the screen's own reaction to the clock.
        World.Run(10);

        Assert.True(Service<SharedTime>().ServerTimeSynced);
        Assert.NotEmpty(club.MissionSlots);
        Assert.Equal([Cup], club.FriendModels.Select(friend => friend.Uid));
        Assert.True(Logic.Context.PlayerIdentity.IsItemSpotted(ClubScreen.SpottedItemId));
    }
}
