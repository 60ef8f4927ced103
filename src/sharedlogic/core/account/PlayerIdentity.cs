using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps who the player is, which services they have signed in to, and what they have already seen.</summary>
public sealed class PlayerIdentity(SharedLogicCore core)
{
    public const string FacebookLoginRevenueId = "FacebookLoginRevenueId";

    private const string MainMenuId = "MainMenu";

    public event Action? OnChangePlayerName;
    public event Action? OnChangePlayerCountry;
    public event Action? OnChangePlayerHomeCountry;

    /// <summary>Raised on the first visit to any menu but the main one.</summary>
    public event Action? OnMenuVisited;
    public event Action<string>? OnLockerUnlocked;
    public event Action<string>? OnPropertyOwned;

    /// <summary>-1 until the server has given one.</summary>
    public int PlayerId => State.UserId;

    public string PlayerName => State.Name;

    public string PlayerCountry => State.Country;

    public string HomeCountry => State.HomeCountry;

    /// <summary>The profile was made by an older version of the game.</summary>
    public bool IsVersionPassedUpgrade => State.InitialVersion != State.Version;

    private SportsmanState State => core.State;

    /// <summary>An empty name or country leaves the present one as it is.</summary>
    public void Register(CommandRegistration cmd)
    {
        if (!string.IsNullOrEmpty(cmd.Country))
            SetCountry(cmd.Country, cmd.SetHomeCountry);
        if (string.IsNullOrEmpty(cmd.Name))
            return;

        State.Name = cmd.Name;
        OnChangePlayerName?.Invoke();
    }

    public void OverrideUserId(int newId)
    {
        State.UserId = newId;
        core.Log($"Set user id to {newId}");
    }

    /// <summary>The first sign-in is rewarded.</summary>
    public void SetFacebookId(string facebookId, DateTime dateTime)
    {
        core.Log($"SetFacebookId {facebookId} old id: {State.FacebookId}");
        if (string.IsNullOrEmpty(State.FacebookId))
            GiveLoginReward(dateTime);
        State.FacebookId = facebookId;
    }

    public void SetPlayGamesId(string playGamesId, DateTime dateTime)
    {
        core.Log($"Set PlayGamesId {playGamesId} old id: {State.PlayGamesId}");
        State.PlayGamesId = playGamesId;
    }

    public void SetGameCenterId(string gameCenterId, DateTime dateTime)
    {
        core.Log($"Set GameCenterId {gameCenterId} old id: {State.GameCenterId}");
        State.GameCenterId = gameCenterId;
    }

    public void SetMenuVisited(string menuId)
    {
        if (State.VisitedMenus.AddOnce(menuId) && menuId != MainMenuId)
            OnMenuVisited?.Invoke();
    }

    public bool IsMenuVisited(string menuId) => State.VisitedMenus.Contains(menuId);

    public void SetItemSpotted(string itemId) => State.SpottedItems.AddOnce(itemId);

    /// <summary>The player's own flag always counts as seen.</summary>
    public bool IsItemSpotted(string itemId) => State.SpottedItems.Contains(itemId) || itemId == State.Country;

    public void SetTierUnlockSequence(bool isSequenceActive) => State.IsUnlockTierSequenceActive = isSequenceActive;

    /// <summary>The achievements whose reward is waiting.</summary>
    public int GetUnusedRevenueCount() =>
        State.QuestState.Count(quest =>
        {
            var row = core.Defs.QuestsById[quest.Id];
            return row.QuestClass == QuestClass.Achievement && !quest.RevenueUsed && quest.Completed >= row.Amount;
        });

    private void SetCountry(string country, bool isHome)
    {
        State.Country = country;
        if (isHome)
        {
            State.HomeCountry = country;
            OnChangePlayerHomeCountry?.Invoke();
        }

        OnChangePlayerCountry?.Invoke();
    }

    private void GiveLoginReward(DateTime time)
    {
        var revenue =
            core.Defs.Revenues.Find(row => row.Id == FacebookLoginRevenueId)
            ?? throw new KeyNotFoundException(FacebookLoginRevenueId);
        core.Log($"Give revenue: {revenue.LockerId} {revenue.PropertyId} {revenue.Real} {revenue.Ingame}");
        RevenueUtils.GiveRevenue(
            core,
            revenue,
            time,
            _ => OnPropertyOwned?.Invoke(revenue.PropertyId),
            _ => OnLockerUnlocked?.Invoke(revenue.LockerId)
        );
        core.Context.TutorialModule.SetTutorialInfoPassed(TutorialFlags.FacebookLoginOffered);
    }
}
