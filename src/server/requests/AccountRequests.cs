namespace Tavrel.Server;

/// <summary>Makes, hands out, replaces and deletes whole profiles.</summary>
internal sealed class AccountRequests(Profiles profiles, Devices devices, ServerDesign design, Action<string>? log)
{
    /// <summary>The save that comes with the request is ignored: if it is newer, the game sends it as a replacement.</summary>
    public byte[] Init(Call call)
    {
        if (call.Player is not { } player)
            return Register(call);
        if (profiles.Read(player) is { } stored)
            return stored;

        // A profile without commands loses to any save that the game holds.
        log?.Invoke($"The profile of player {player} is damaged, and is kept as the previous copy.");
        return StartAfresh(player, call.Now);
    }

    public void Replace(Call call, ReplaceStateRequest body)
    {
        if (body.State is not { Length: > 0 } profile)
            throw RefusalException.Incomplete("The profile is missing.");

        RefusalException.Decoding("profile", profile, TavrelSerializer.Deserialize<SportsmanState>);
        if (!IsRepeat(call))
            profiles.Replace(call.RequirePlayer(), profile);
    }

    public void Reset(Call call)
    {
        if (!IsRepeat(call))
            StartAfresh(call.RequirePlayer(), call.Now);
    }

    public void Delete(Call call)
    {
        // A retry names a player who is gone, and must not fall on the device's other player.
        var isRepeat = call.Header.UserId > 0 && !profiles.HasPlayer(call.Header.UserId);
        if (call.Player is { } player && !isRepeat)
        {
            devices.ForgetEarlyReports(player);
            profiles.DeletePlayer(player);
        }

        call.Player = null;
    }

    private byte[] Register(Call call)
    {
        var player = profiles.AddPlayer(call.Now);
        devices.SetOwnPlayer(call.Device, player);
        call.Player = player;
        return StartAfresh(player, call.Now);
    }

    private byte[] StartAfresh(int player, DateTime now)
    {
        var profile = TavrelSerializer.Serialize(design.NewProfile(player, now));
        profiles.Replace(player, profile);
        return profile;
    }

    // An attempt that was given up may arrive after its retry and the batches that followed, and would undo them.
    // Only what is signed before a run's first reply can have the same bytes in another run and be meant anew.
    private bool IsRepeat(Call call) =>
        call.Header.SerialNumber > 0 && !profiles.NoteReplacement(call.RequirePlayer(), call.Signature);
}
