using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;
using UiData;

#pragma warning disable CS0414, CS0169, CS0067

namespace Tavrel;

/// <summary>The club: its mission slots and the friends the player can send on them.</summary>
public sealed partial class ClubScreen : Behaviour, IScreen, IReturnable
{
    private const string LockerId = "club_lock";

    [Dependency]
    private RequestQueue _requestQueue = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private FacebookApiRequestQueue _graph = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    [Dependency]
    private FacebookLogin _facebookLogin = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private TutorialInfoDispatcher _tutorialInfo = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    private ClubContext _viewModel = null!;
    private ClubModule? _clubModule;
    private readonly List<ClubMissionSlotModel> _missionSlots = [];
    private readonly List<FriendModel> _friendModels = [];
    private string _lockerId = "";
    private bool _initialized;

    public ClubContext ViewModel => _viewModel;

    public bool IsMenuLocked => _sharedLogic.Context.LockerModule.IsLocked(LockerId);

    /// <summary>Opens the club once the server's clock is known, and otherwise says why it cannot.</summary>
    public static void Show() => throw new NotImplementedException();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();

    public void GoBack() => _gui.GoBack();

    public void FBLogin() => throw new NotImplementedException();

    public void Invite() => throw new NotImplementedException();

    /// <summary>Rebuilds the missions and the friends from the profile.</summary>
    public void UpdateMission() => throw new NotImplementedException();

    protected override void OnCreate()
    {
        _viewModel = new ClubContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
