/*
 * Rates the friends sent on a mission and tells which of them are busy. StartMission draws against
 * GetWinProbability, and the friend lists it fills are what the occupancy queries search. A level
 * is read from the shape of the id, while IsBot looks the id up in the level table.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using S;

namespace KorvoLib.SharedLogic.Modules;

// Friends are people, or beaten bosses who go by the id of their level.
public sealed partial class ClubModule
{
    public const int CLUB_BOT_LEVEL_COEF = 3;

    private const int HumanLevel = 1;

    [GeneratedRegex("ladder[0-9]+")]
    private static partial Regex BossId { get; }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number { get; }

    /// <summary>
    /// A person and "ladder12" sum to 3 + 36 = 39; at difficulty 0.5 that gives 0.39 / 0.5 = 0.78.
    /// </summary>
    public float GetWinProbability(string missionId, IReadOnlyList<SportsmanState> friends) =>
        friends.Count == 0 ? 0f : KorvoMathf.Clamp(GetLevelSum(friends) / 100f / RowOf(missionId).Difficulty, 0f, 1f);

    public int GetLevelSum(IEnumerable<SportsmanState?> friends) =>
        friends.Sum(friend => CLUB_BOT_LEVEL_COEF * LevelOf(friend));

    public bool IsBot(string friendId) => core.Defs.LevelDefsById.ContainsKey(friendId);

    public bool HaveMissionsWithFriends() => Missions.Exists(HasHumanFriend);

    public bool IsFriendOccupied(string facebookId) => GetFriendMissionId(facebookId) is not null;

    /// <summary>
    /// Completing a mission clears its friends, so they are free before the reward is paid.
    /// </summary>
    public string? GetFriendMissionId(string facebookId) =>
        Missions.Find(mission => mission.Friends.Contains(facebookId))?.Id;

    private static int LevelOf(SportsmanState? friend)
    {
        if (friend is null)
            throw new ArgumentException("Null sportsmen state!");

        return BossId.IsMatch(friend.FacebookId)
            ? int.Parse(Number.Match(friend.FacebookId).ValueSpan, CultureInfo.InvariantCulture)
            : HumanLevel;
    }

    /// <summary>
    /// An empty list counts as having no human, so missions not started or already completed do not
    /// match.
    /// </summary>
    private bool HasHumanFriend(ClubMissionState mission) => !mission.Friends.TrueForAll(IsBot);
}
