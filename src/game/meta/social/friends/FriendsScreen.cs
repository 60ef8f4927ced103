using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>Lists the player's social friends and starts a bout against the chosen one, played from their profile.</summary>
public sealed class FriendsScreen : Behaviour
{
    [Dependency]
    private FacebookFriendProfileHolder _profileHolder = null!;

    [Dependency(DependencyId.Opponent)]
    private AISportsman _opponent = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private FacebookApiRequestQueue _graph = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static RequestQueue Requests => ContainerHolder.Container.Require<RequestQueue>();

    private static Config Configuration => ContainerHolder.Container.Require<Config>();

    private FriendsContext? _viewModel;

    public FriendsContext ViewModel =>
        _viewModel ?? throw new InvalidOperationException("The friends screen is not up yet.");

    public void Fight()
    {
        ViewModel.Loading = true;
        _mediator.SetBattleMode(CampaignEventType.CampaignEventTypeRegular);
        _mediator.StartBattle();
    }

    public void GoBack() => _gui.Show<CampaignMMXScreen>();

    protected override void OnEnable()
    {
        if (_viewModel != null)
            return;

        ContainerHolder.Container.BuildUp(this);
        _viewModel = new FriendsContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        _viewModel.Friends.OnSelectionChange += OnSelectionChanged;
        if (!FacebookWrapper.IsInitialized)
            return;

        _graph.Execute(FacebookApiRequestQueue.MeQuery, OnPlayerListed, static _ => { });
        _graph.Execute(FacebookApiRequestQueue.FriendsQuery, OnFriendsListed, static _ => { });
    }

    protected override void OnDestroy()
    {
        if (_viewModel != null)
            _viewModel.Friends.OnSelectionChange -= OnSelectionChanged;
    }

    private void OnPlayerListed(IReadOnlyDictionary<string, object> result)
    {
        if (SocialEntries.Entry(result) is not var (id, name))
            return;

        ViewModel.Player = new FriendModel(id, name).ViewModel;
        ViewModel.PlayerLoaded = true;
    }

    private void OnFriendsListed(IReadOnlyDictionary<string, object> result)
    {
        foreach (var (id, name) in SocialEntries.Read(result))
            ViewModel.Friends.Add(new FriendModel(id, name).ViewModel);
    }

    private void OnSelectionChanged()
    {
        ViewModel.OpponentLoaded = false;
        if (ViewModel.Friends.SelectedItem is not { } selected)
            return;

        if (Configuration.UseLocalState)
        {
            Apply(selected, _sharedLogic.Context.Queries.DebugSportsmanState);
            return;
        }

        Requests.SendRequest(
            new Request
            {
                GetProfileByFacebookIdRequest = new GetProfileByFacebookIdRequest { FacebookId = selected.Id },
            },
            (_, reply) =>
            {
                if (SocialEntries.ReadProfile(reply) is { } found)
                    Apply(selected, found.Profile);
            }
        );
    }

    private void Apply(FriendContext entry, SportsmanState profile)
    {
        _profileHolder.State = profile;
        _opponent.SetGender(_profileHolder.Gender);
        _opponent.ViewModel.Name = entry.Name ?? "";
        _opponent.CurrentSettingsDef = _profileHolder.Settings;
        // Another game wrote the profile: a card these tables do not know is left off, and a default takes its place.
        var known = profile.EquippedCards.Where(card => _sharedLogic.Defs.ItemCardsById.ContainsKey(card.Id));
        _opponent.SetEquipmentCards(CardUtils.Convert(known, profile.OwnedCards, _sharedLogic), true);
        ViewModel.OpponentLoaded = true;
    }
}
