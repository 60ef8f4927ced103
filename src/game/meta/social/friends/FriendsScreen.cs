/*
 * Gives the friends screen its view model and its way back to the campaign. The fields marked as
 * dependencies are declared with null!, which only quiets the compiler, so they must be filled
 * from outside before a method uses them.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;

#pragma warning disable CS0414, CS0169, CS0067

namespace Tavrel;

/// <summary>Lists the player's social friends and starts a bout against the chosen one, played from their profile.</summary>
public sealed class FriendsScreen : Behaviour
{
    [Dependency]
    private FacebookFriendProfileHolder _profileHolder = null!;

    [Dependency]
    private AISportsman _opponent = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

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

    private FriendsContext _viewModel = null!;

    public FriendsContext ViewModel => _viewModel;

    public void Fight() => throw new NotImplementedException();

    /// <summary>
    /// Goes to the campaign screen whatever was open before; LeaguesScreenViewModel.GoBack, by
    /// contrast, tries the Gui's history first.
    /// </summary>
    public void GoBack() => _gui.Show<CampaignMMXScreen>();

    protected override void OnEnable() => throw new NotImplementedException();
}
