/*
 * Tests the club screen against a scripted server and a file of social friends: who is listed, how
 * missions start, end and are called back, and what they show. The constructor opens the club's
 * lock and adds one passed cup, which gives the club a rival whose Uid is the cup's id. Tests with
 * social friends write the friend file, and a server reply where one matters, before they show the
 * club and sign in. World.Run then gives replies and timers their time before the checks.
 */
using System.Text;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class ClubScreenTests : BoutTest
{
    private const string Cup = "ladder1_group";

    public ClubScreenTests()
    {
        Service<CommandProcessor>().ExecuteCommand(new CommandUnlockLocker { LockerId = "club_lock" });
        Logic.State.Levels.Add(new S.CampaignLevelState { Id = Cup, EventState = EventState.Passed });
    }

    private ClubScreen ShowClub()
    {
        var club = Service<Gui>().Show<ClubScreen>();
        World.Step(2);
        return club;
    }

    // The social service reads its file once, when it is first asked about.
    private void KnowFriends(params string[] friendIds)
    {
        // With two dollar signs only double braces are filled in and single ones stay as JSON, so
        // "fb_a" becomes {"id": "fb_a", "name": "fb_a"}.
        var friends = string.Join(", ", friendIds.Select(id => $$"""{"id": "{{id}}", "name": "{{id}}"}"""));
        World.World.Data.Write(
            SocialAccount.FileName,
            Encoding.UTF8.GetBytes($$"""{"id": "me", "friends": [{{friends}}]}""")
        );
    }

    // The server takes the link first; what the test scripted answers the requests that follow.
    private void SignIn()
    {
        // The scripted reply is set aside while the link's answer takes its place. Restore puts it
        // back at the first OnLogin and unsubscribes itself, so that a later login cannot bring an
        // old reply back.
        var scripted = Server.Profile;
        Server.Profile = CommonSerializer.Serialize(new SetFacebookIdResponse { Success = true });
        var login = Service<FacebookLogin>();
        login.OnLogin += Restore;
        login.FBLogin(null, null);

        void Restore()
        {
            login.OnLogin -= Restore;
            Server.Profile = scripted;
        }
    }

    /// <summary>
    /// The reply has two layers: the profile is turned into bytes by TavrelSerializer, and the
    /// response that carries those bytes by CommonSerializer.
    /// </summary>
    private void AnswerProfiles(string facebookId) =>
        Server.Profile = CommonSerializer.Serialize(
            new GetProfileByFacebookIdResponse
            {
                FacebookId = facebookId,
                Profile = TavrelSerializer.Serialize(NewProfile()),
            }
        );

    [Fact]
    public void The_rival_of_a_cup_won_is_a_friend_once_however_often_the_club_is_built()
    {
        var club = ShowClub();
        // ShowClub has built the list once already; if each update appended to it, the cup's rival
        // would now stand there several times.
        club.UpdateMission();
        club.UpdateMission();

        Assert.Equal([Cup], club.FriendModels.Select(friend => friend.Uid));
        Assert.Single(club.ViewModel.Friends.Items);
    }

    [Fact]
    public void A_social_friend_listed_twice_and_answered_twice_is_one_friend()
    {
        AnswerProfiles("fb_a");
        KnowFriends("fb_a", "fb_a");
        var club = ShowClub();

        SignIn();
        World.Run(1);
        club.UpdateMission();
        World.Run(1);

        Assert.Equal(1, club.FriendModels.Count(friend => friend.Uid == "fb_a"));
        // The two are the cup's rival and fb_a, which counts once although the file names it twice
        // and UpdateMission runs again after the sign-in.
        Assert.Equal(2, club.ViewModel.Friends.Count);
    }

    [Fact]
    public void A_reply_without_a_readable_profile_lists_nobody_and_breaks_nothing()
    {
        Server.Profile = [1, 2, 3];
        KnowFriends("fb_a");
        var club = ShowClub();

        SignIn();
        World.Run(1);

        // The rival comes from the passed levels and needs no reply, so it stays when the profile
        // cannot be read.
        Assert.Equal([Cup], club.ViewModel.Friends.Items.Select(friend => friend.Id));
    }

    [Fact]
    public void Signing_out_calls_back_a_mission_that_a_social_friend_is_on()
    {
        AnswerProfiles("fb_a");
        KnowFriends("fb_a");
        var club = ShowClub();
        SignIn();
        World.Run(1);
        var social = club.FriendModels.Single(friend => friend.Uid == "fb_a");
        social.SwitchMarked();
        // The mark takes a moment of world time to reach the mission, and a mission without a
        // friend refuses to start, so this run has to come before StartMission.
        World.Run(0.6f);
        club.MissionSlots[0].Mission!.StartMission();
        Assert.True(social.Occupied);

        // A mission out with a social friend makes the logout ask first.
        Service<FacebookLogin>().FBLogout();
        World.Step();
        Assert.IsType<MessageBoxScreen>(Service<Gui>().TopDialog).OnPressA();
        World.Step();

        // Calling a mission back has to reach the module's saved missions, the friend list and the
        // slot's view alike.
        Assert.DoesNotContain(Logic.Context.ClubModule.GetMissionsClone(), mission => mission.WasStarted);
        Assert.Equal([Cup], club.FriendModels.Select(friend => friend.Uid));
        Assert.False(club.MissionSlots[0].Mission!.ViewModel.WasStarted);
    }

    [Fact]
    public void A_failed_friend_query_still_lists_the_rivals()
    {
        KnowFriends("fb_a");
        var club = ShowClub();
        SignIn();
        World.Run(1);

        // This starts a new friend query. No step may run between here and the change of
        // IsLoggedIn, or the query could be answered first.
        club.UpdateMission();
        // Signed out before the query is answered: the social service refuses it.
        World.World.Get<SocialAccount>().IsLoggedIn = false;
        World.Run(1);

        Assert.Equal([Cup], club.ViewModel.Friends.Items.Select(friend => friend.Id));
    }

    [Theory]
    [InlineData("""{"paging": {}}""", 0)]
    [InlineData("""{"data": "none"}""", 0)]
    [InlineData("""{"data": [{"name": "No id"}, {"id": "fb_b", "name": "Bea"}]}""", 1)]
    public void A_friend_list_without_its_list_or_ids_gives_what_it_can(string json, int listed)
    {
        // Deserializing to object leaves JsonElement values, so Plain turns them into ordinary
        // collections before SocialEntries reads them. In the last case one of two entries has an
        // id, hence 1.
        var result = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, object>>(json)!;
        var plain = result.ToDictionary(entry => entry.Key, entry => Plain((System.Text.Json.JsonElement)entry.Value));

        Assert.Equal(listed, SocialEntries.Read(plain).Count);
    }

    /// <summary>
    /// Works through nested values by calling itself. Whatever is neither an array nor an object
    /// becomes text, numbers and booleans included.
    /// </summary>
    private static object Plain(System.Text.Json.JsonElement element) =>
        element.ValueKind switch
        {
            System.Text.Json.JsonValueKind.Array => element.EnumerateArray().Select(Plain).ToList(),
            System.Text.Json.JsonValueKind.Object => (IReadOnlyDictionary<string, object>)
                element.EnumerateObject().ToDictionary(field => field.Name, field => Plain(field.Value)),
            _ => element.ToString(),
        };

    [Fact]
    public void A_mission_needs_a_friend_and_ends_once_when_its_time_is_over()
    {
        var club = ShowClub();
        var mission = club.MissionSlots[0].Mission!;
        var commands = Logic.Context.ClubModule;

        mission.StartMission();
        Assert.False(mission.ViewModel.WasStarted);

        club.FriendModels[0].SwitchMarked();
        World.Run(0.6f);
        mission.StartMission();
        Assert.True(mission.ViewModel.WasStarted);
        Assert.True(club.FriendModels[0].Occupied);

        var finishes = 0;
        mission.OnFinishedMission += () => finishes++;
        // Stops 2 short of the end to see the mission still running; the next 3 carry it 1 past
        // the end, and the last run would show a finish raised twice.
        World.Run(mission.MissionDuration - 2);
        Assert.False(mission.Finished);
        World.Run(3);
        World.Run(1);

        Assert.Equal(1, finishes);
        Assert.True(commands.GetMissionsClone().Single(state => state.Id == mission.Id).Completed);
        Assert.False(club.FriendModels[0].Occupied);
    }

    [Fact]
    public void A_mission_gives_no_chance_until_someone_is_chosen_and_each_rival_shows_what_they_add()
    {
        Logic.State.Levels.Add(new S.CampaignLevelState { Id = "ladder3_group", EventState = EventState.Passed });
        var club = ShowClub();
        var mission = club.MissionSlots[0].Mission!.ViewModel;

        // A rival's strength grows with the city of the cup they were beaten in.
        Assert.Equal(
            [(Cup, 3), ("ladder3_group", 9)],
            club.FriendModels.Select(friend => (friend.Uid, friend.ViewModel.Strength))
        );
        Assert.False(mission.HasParty);

        club.FriendModels[0].SwitchMarked();
        World.Run(0.6f);
        Assert.True(mission.HasParty);
        Assert.True(mission.Probability > 0);

        // A second switch takes the mark off again, which empties the party.
        club.FriendModels[0].SwitchMarked();
        World.Run(0.6f);
        Assert.False(mission.HasParty);
    }

    [Theory]
    [InlineData("mission_1a", "60\u2013100", "")]
    [InlineData("mission_2b", "250\u2013400", "5")]
    public void A_mission_shows_what_it_can_pay_in_each_kind_of_money(string id, string coins, string gems)
    {
        var mission = new ClubMissionModel(new ClubMissionState { Id = id }).ViewModel;

        // Each flag is expected to agree with its amount: mission_2b pays both kinds and needs
        // both flags, while mission_1a pays coins alone and must leave IsReal off.
        Assert.Equal((coins != "", coins), (mission.IsIngame, mission.IngameAmount));
        Assert.Equal((gems != "", gems), (mission.IsReal, mission.RealAmount));
    }
}
