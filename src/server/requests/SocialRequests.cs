namespace Tavrel.Server;

/// <summary>Links players to their accounts with other services, and shows them their friends.</summary>
internal sealed class SocialRequests(Database database, Profiles profiles, Devices devices, ServerDesign design)
{
    private const string Social = "social";
    private const string PlayGames = "play-games";
    private const string GameCenter = "game-center";

    private const int MaxAccountLength = 256;
    private const int PlayersDrawn = 20;

    public SetFacebookIdResponse SetFacebookId(Call call, SetFacebookIdRequest body) =>
        Link(call, Social, body.FacebookId, body.Forced) is { } owner
            ? new() { NewPlayerId = owner }
            : new() { Success = true };

    public SetPlayGamesIdResponse SetPlayGamesId(Call call, SetPlayGamesIdRequest body) =>
        Link(call, PlayGames, body.PlayGamesId, body.Forced) is { } owner
            ? new() { NewPlayerId = owner }
            : new() { Success = true };

    public SetGameCenterIdResponse SetGameCenterId(Call call, SetGameCenterIdRequest body) =>
        Link(call, GameCenter, body.GameCenterId, body.Forced) is { } owner
            ? new() { NewPlayerId = owner }
            : new() { Success = true };

    public GetProfileByFacebookIdResponse FindFriend(GetProfileByFacebookIdRequest body) =>
        new() { FacebookId = body.FacebookId, Profile = PublicProfileOf(body.FacebookId) };

    public GetSortProfileFacebookResponce FindFriendByPower(GetSortProfileByFacebookIdRequest body)
    {
        foreach (var friend in body.StackIds.Union(body.FacebookModels.Select(model => model.Id)))
        {
            if (PublicProfileOf(friend) is not { } profile)
                continue;

            var power = design.CoreOf(profile).Context.ItemCardModule.CardSetEffects.Power;
            if (power >= body.fromPower && power <= body.beforePower)
            {
                return new()
                {
                    FacebookId = friend,
                    Profile = profile,
                    HasProfile = true,
                };
            }
        }

        return new();
    }

    public GetRandomUserIdsResponse DrawPlayers(GetRandomUserIds body)
    {
        var ignored = body.IgnoreFacebookIds.Select(friend => OwnerOf(Social, friend)).OfType<int>();
        var reply = new GetRandomUserIdsResponse();
        reply.UserIds.AddRange(
            profiles.Players.Except(body.IgnorePlayerIds.Concat(ignored)).Shuffle().Take(PlayersDrawn)
        );
        return reply;
    }

    /// <returns>The other player who holds the account, or null if it is now the caller's.</returns>
    private int? Link(Call call, string service, string account, bool isForced)
    {
        var player = call.RequirePlayer();
        if (account.Length is 0 or > MaxAccountLength)
            throw RefusalException.Incomplete("The request names no account.");

        if (OwnerOf(service, account) is { } owner && owner != player)
        {
            // Knowing the account's id is the proof: this is how a player moves to a new device. The device changes
            // hands only when its game then names that player, after the player there has chosen to; taking the
            // account by force is the choice to stay.
            if (!isForced)
            {
                devices.Offer(call.Device, owner);
                return owner;
            }

            devices.Withdraw(call.Device, owner);
        }

        database.Run(
            $"INSERT OR REPLACE INTO service_links (service, account, player) VALUES ({service}, {account}, {player})"
        );
        return null;
    }

    private int? OwnerOf(string service, string account) =>
        database.Number($"SELECT player FROM service_links WHERE service = {service} AND account = {account}");

    /// <summary>Without the game services' ids, with which the reader could take the player over.</summary>
    private byte[]? PublicProfileOf(string friend)
    {
        if (OwnerOf(Social, friend) is not { } player || profiles.Read(player) is not { } stored)
            return null;

        var profile = TavrelSerializer.Deserialize<SportsmanState>(stored);
        (profile.UserId, profile.PlayGamesId, profile.GameCenterId) = (player, "", "");
        return TavrelSerializer.Serialize(profile);
    }
}
