namespace Tavrel.Server;

/// <summary>The operator's questions about all players. They change no profile.</summary>
internal sealed class SurveyRequests(Profiles profiles, ServerDesign design)
{
    private const string FindPlayerByName = "FindPlayerByName";

    /// <summary>Counts the profiles that decode and, if asked, migrate. A limit of 0 means all.</summary>
    public DebugAllPlayersResponse CheckProfiles(Call call, DebugAllPlayersRequest body)
    {
        var players = profiles.Players.Take(body.Limit > 0 ? body.Limit : int.MaxValue).ToList();
        var sound = players.Count(player => IsSound(player, body.CheckUpdateVersion, call.Now));
        return new DebugAllPlayersResponse { SuccessfulCount = sound, FailedCount = players.Count - sound };
    }

    /// <summary>A name that nobody has gives player 0.</summary>
    public DebugCustomResponse RunNamed(DebugCustomRequest body) =>
        body.Id == FindPlayerByName
            ? new() { IntParam1 = profiles.Players.Find(player => NameOf(player) == body.StringParam1) }
            : new() { StringParam1 = $"Unknown action: {TextLimit.Line(body.Id)}" };

    private string? NameOf(int player) =>
        profiles.Read(player) is { } profile ? TavrelSerializer.Deserialize<SportsmanState>(profile).Name : null;

    private bool IsSound(int player, bool mustMigrate, DateTime now)
    {
        if (profiles.Read(player) is not { } profile)
            return false;

        try
        {
            var core = design.CoreOf(profile);
            if (mustMigrate)
                core.Context.StateVersionModule.ProcessState(now);
            return true;
        }
        catch (Exception)
        {
            // Whatever a migration throws, that is the finding.
            return false;
        }
    }
}
