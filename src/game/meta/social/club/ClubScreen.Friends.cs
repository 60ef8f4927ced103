/*
 * Builds the list of friends that the club offers for missions. RequestFriends asks for the social
 * contacts, OnFriendsListed replaces the old list with the answer, and each contact's profile is
 * then fetched on its own. A contact enters _friendModels at once but reaches the view only when
 * ApplyProfile has its profile, while a generated rival enters both together. Uid tells friends
 * apart: the social id for a contact, the level's id for a rival.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// The friends: social contacts whose profiles the server keeps, and the rivals beaten in the cups.
public sealed partial class ClubScreen
{
    public const string FriendsQuery = "/me/friends/";

    public void FBLogin()
    {
        if (FacebookWrapper.IsLoggedIn)
            return;

        // The callbacks are empty because the screen reacts to the OnLogin event instead, which
        // Initialize subscribes to.
        _facebookLogin?.FBLogin(static () => { }, static () => { });
    }

    public void Invite() =>
        _facebookLogin?.Invite(sent =>
        {
            // A cancelled or failed invitation does not reach the shared logic.
            if (sent)
                _commandProcessor.ExecuteCommand(new CommandInviteFriendToClub());
        });

    private void OnLogin()
    {
        RequestFriends();
        _viewModel.LoggedIn = FacebookWrapper.IsLoggedIn;
    }

    /// <summary>
    /// The lists are cleared here because UpdateMission does nothing while the screen is inactive.
    /// The command must run before UpdateMission, which reads the missions that are left.
    /// </summary>
    private void OnLogout()
    {
        _viewModel.Friends.Clear();
        _friendModels.Clear();
        _commandProcessor.ExecuteCommand(new CommandClubRemoveMissionsWithFriends());
        UpdateMission();
    }

    // A failed query lists no social friends; the rivals are listed all the same.
    private void RequestFriends() =>
        _graph.Execute(FriendsQuery, OnFriendsListed, _ => OnFriendsListed(new Dictionary<string, object>()));

    // A result without a list of friends lists none; the rivals are there all the same.
    private void OnFriendsListed(IReadOnlyDictionary<string, object> result)
    {
        _viewModel.Friends.Clear();
        _friendModels.Clear();
        foreach (var (id, name) in SocialEntries.Read(result))
        {
            if (!_friendModels.Exists(friend => friend.Uid == id))
                AddSocialFriend(new FriendModel(id, name));
        }

        // Runs after the contacts are in, and skips a level whose id is already listed.
        GenerateAiFriends();
        RefreshOccupiedFriends();
    }

    private void AddSocialFriend(FriendModel friend)
    {
        if (_friendModels.Exists(known => string.Equals(known.Uid, friend.Uid, StringComparison.Ordinal)))
            return;

        _friendModels.Add(friend);
        // With local state no request is sent; the debug profile is applied straight away.
        if (Configuration.UseLocalState)
        {
            ApplyProfile(friend.Uid, _sharedLogic.Context.Queries.DebugSportsmanState);
            return;
        }

        // The reply is matched by id and not by model. If the list was rebuilt meanwhile, it
        // reaches the new entry with that id, or nobody when there is none.
        Requests.SendRequest(
            new Request
            {
                GetProfileByFacebookIdRequest = new GetProfileByFacebookIdRequest { FacebookId = friend.Uid },
            },
            OnProfileArrived
        );
    }

    // A reply that holds no readable profile lists nobody.
    private void OnProfileArrived(Response response, DataCollection reply)
    {
        if (SocialEntries.ReadProfile(reply) is { } found)
            ApplyProfile(found.FacebookId, found.Profile);
    }

    // A friend is listed once, however often the profile arrives.
    private void ApplyProfile(string facebookId, SportsmanState profile)
    {
        foreach (var friend in _friendModels.Where(friend => friend.Uid == facebookId))
        {
            profile.FacebookId = facebookId;
            friend.SportsmanState = profile;
            if (_viewModel.Friends.IndexOf(friend.ViewModel) < 0)
                _viewModel.Friends.Add(friend.ViewModel);
        }

        CheckFriendsCount();
    }

    /// <summary>
    /// Adds one rival per passed cup. Calling it again adds no second one, because the level's id
    /// serves as Uid.
    /// </summary>
    private void GenerateAiFriends()
    {
        if (_clubModule == null)
            return;

        var defs = _sharedLogic.Defs;
        var cups = new List<CampaignLevelDef>();
        // The first function admits only states whose level has a definition, so the second can
        // index LevelDefsById without missing a key.
        _sharedLogic.Context.CampaignModule.ExecuteForEachLevelState(
            state =>
                state.EventState == EventState.Passed
                && defs.LevelDefsById.GetValueOrDefault(state.Id)
                    is { EventType: CampaignEventType.CampaignEventTypeCup },
            state => cups.Add(defs.LevelDefsById[state.Id]),
            false
        );
        foreach (var level in cups)
        {
            if (_friendModels.Exists(friend => friend.Uid == level.Id))
                continue;

            var profile = AiSportsmanStateGenerator.CreateByLevel(level, _sharedLogic, defs);
            profile.FacebookId = level.Id;
            var friend = new FriendModel(level.Id, profile.Name) { SportsmanState = profile };
            _friendModels.Add(friend);
            _viewModel.Friends.Add(friend.ViewModel);
            // Reports the count after each rival: with 5 friends shown and 3 rivals added, it
            // reports 6, 7 and 8.
            CheckFriendsCount();
        }
    }

    private void RefreshOccupiedFriends()
    {
        foreach (var friend in _friendModels)
            friend.UpdateOccupiedState();
    }
}
