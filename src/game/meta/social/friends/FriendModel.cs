using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A friend who can go on club missions: a social contact, or a rival beaten in a cup.</summary>
public sealed class FriendModel
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    public FriendModel(string uid, string name)
    {
        ContainerHolder.Container.BuildUp(this);
        Uid = uid;
        Name = name;
        ViewModel = new FriendContext(this)
        {
            Id = uid,
            Name = name,
            MissionDifficulty = MissionDifficultyOf(uid),
        };
    }

    /// <summary>The social id, or for a beaten rival the id of the cup level.</summary>
    public string Uid { get; }

    public string Name { get; }

    /// <summary>Unset until the friend's profile has arrived; its arrival shows what the friend adds to a party.</summary>
    public SportsmanState? SportsmanState
    {
        get;
        set
        {
            field = value;
            ViewModel.Strength = value is null ? 0 : _sharedLogic.Context.ClubModule.GetLevelSum([value]);
        }
    }

    public FriendContext ViewModel { get; }

    public bool Marked => ViewModel.Marked;

    public bool Occupied
    {
        get => ViewModel.Occupied;
        set => ViewModel.Occupied = value;
    }

    /// <summary>Chooses the friend for the next mission, or lets them go; not while away or before the profile is in.</summary>
    public void SwitchMarked()
    {
        if (SportsmanState != null && !Occupied)
            ViewModel.Marked = !ViewModel.Marked;
    }

    public void UpdateOccupiedState()
    {
        Occupied = _sharedLogic.Context.ClubModule.IsFriendOccupied(Uid);
        if (!Occupied)
            return;

        ViewModel.Marked = false;
        ViewModel.MissionDifficulty = MissionDifficultyOf(Uid);
    }

    private int MissionDifficultyOf(string uid) =>
        _sharedLogic.Context.ClubModule.GetFriendMissionId(uid) is { } missionId
        && _sharedLogic.Defs.ClubMission.Find(row => row.Id == missionId) is { } mission
            ? ClubUtils.GetIntDifficult(mission)
            : 0;
}
