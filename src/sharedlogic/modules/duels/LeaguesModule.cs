using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps the duel rating, the league that it has reached, and the recent opponents. Nobody is relegated.</summary>
public sealed class LeaguesModule(SharedLogicCore core)
{
    public event Action<string, DateTime>? EventIncreaseLeague;

    /// <summary>Raised for every duel result, also one that leaves the rating as it was.</summary>
    public event Action? EventRatingChanged;
    public event Action<int>? EventRatingNewValue;

    public int Rating
    {
        get => State.LeagueRating;
        set => State.LeagueRating = value;
    }

    public string CurrentLeagueId
    {
        get => State.CurrentLeagueId;
        set => State.CurrentLeagueId = value;
    }

    /// <summary>Not saved: null until the first result of this run.</summary>
    public (int Before, int After)? LastRatingChangeData { get; set; }

    /// <summary>Player ids, oldest first.</summary>
    public IReadOnlyList<int> PreviousOpponents => State.PreviousOpponents;

    public IReadOnlyList<LeagueDef> LeagueDefs => core.Defs.LeagueDefs;

    public IReadOnlyDictionary<string, LeagueDef> LeagueById => core.Defs.LegueById;

    public LeagueDef? CurrentLeague => LeagueDefs.FirstOrDefault(league => league.Id == CurrentLeagueId);

    public LeagueDef LastLeague => LeagueDefs[^1];

    public LeagueDef NextLeague => LeagueDefs.ElementAtOrDefault(RequiredLeague.Number) ?? LastLeague;

    public bool IsLastLeagueAchieved => RequiredLeague.Name == LastLeague.Name;

    internal LeagueDef RequiredLeague =>
        CurrentLeague ?? throw new InvalidOperationException($"There is no league '{CurrentLeagueId}'.");

    private DuelState State => ProfileRecords.Required(core.State.DuelState);

    public LeagueDef GetLeagueByNumber(int number) => LeagueDefs[number - 1];

    public void IncreaseLeagueRating(int value, DateTime time)
    {
        var leagueBefore = RequiredLeague.Number;
        var ratingBefore = Rating;
        Rating += value;
        DoChangeCurrentLeagueId();
        OnEventRatingChanged(ratingBefore);
        if (RequiredLeague.Number <= leagueBefore)
            return;

        EventIncreaseLeague?.Invoke(CurrentLeagueId, time);
        core.Log("League Increased");
    }

    public void DecreaseLeagueRating(int value, DateTime time)
    {
        var ratingBefore = Rating;
        Rating = KorvoMathf.Max(0, Rating - value);
        OnEventRatingChanged(ratingBefore);
    }

    /// <summary>Promotes the player to the highest league that the rating reaches.</summary>
    public void DoChangeCurrentLeagueId()
    {
        if (IsLastLeagueAchieved)
            return;

        var best = LeagueDefs.Last(league => league.AchiveRating <= Rating);
        if (best.Number >= RequiredLeague.Number)
            CurrentLeagueId = best.Id;
    }

    /// <summary>The list settles at one entry more than the setting says.</summary>
    public void RememberDuelOpponent(int playerId)
    {
        var opponents = State.PreviousOpponents;
        if (opponents.Count > core.ConstantSettings.RememberOpponentsInDuel)
            opponents.RemoveAt(0);
        opponents.Add(playerId);
    }

    private void OnEventRatingChanged(int ratingBefore)
    {
        LastRatingChangeData = (ratingBefore, Rating);
        EventRatingChanged?.Invoke();
        if (Rating != ratingBefore)
            EventRatingNewValue?.Invoke(Rating);
    }
}
