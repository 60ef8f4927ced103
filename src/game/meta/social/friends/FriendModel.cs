using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

#pragma warning disable CS0414, CS0169, CS0067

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
        ViewModel = new FriendContext(this) { Id = uid, Name = name };
        throw new NotImplementedException();
    }

    /// <summary>The social id, or for a beaten rival the id of the cup level.</summary>
    public string Uid { get; }

    public string Name { get; }

    /// <summary>Unset until the friend's profile has arrived.</summary>
    public SportsmanState? SportsmanState { get; set; }

    public FriendContext ViewModel { get; }

    public bool Marked => ViewModel.Marked;

    public bool Occupied
    {
        get => ViewModel.Occupied;
        set => ViewModel.Occupied = value;
    }

    public void SwitchMarked() => throw new NotImplementedException();

    public void UpdateOccupiedState() => throw new NotImplementedException();
}
