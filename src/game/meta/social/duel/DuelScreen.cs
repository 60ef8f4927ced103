using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// Starts an asynchronous duel: after a short wait it asks the game server for another player's recorded fencer,
/// and sends a generated bot when nobody is found, the game is offline or the connection fails.
/// </summary>
public sealed partial class DuelScreen : Behaviour, IScreen
{
    public const string DuelLevelId = "facebook_pvp_weak";

    /// <summary>In seconds of game time.</summary>
    public const float DuelDelay = 2.5f;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency(DependencyId.Player)]
    private Player _player = null!;

    [Dependency(DependencyId.Opponent)]
    private AISportsman _opponent = null!;

    [Dependency]
    private BotGenerator _botGenerator = null!;

    [Dependency]
    private SportsmenRoom _room = null!;

    [Dependency]
    private CityGrid _cityGrid = null!;

    // Absent on a stage that only shows screens; a duel never starts there.
    [Dependency]
    private NetworkState? _networkState;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static RequestQueue Requests => ContainerHolder.Container.Require<RequestQueue>();

    private static GameSessionData Session => ContainerHolder.Container.Require<GameSessionData>();

    private DuelContext _viewModel = null!;
    private Routine? _delayRoutine;

    public DuelContext ViewModel => _viewModel;

    private KorvoLib.SharedLogic.Modules.Context Modules => _sharedLogic.Context;

    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                StartDuel();
                break;
            case ScreenEvent.Hide:
                StopDuel();
                break;
        }
    }

    /// <summary>Stops looking and goes back to the main menu.</summary>
    public void Cancel()
    {
        _gui.Hide(Owner);
        _gui.Show<PlayerStatsScreen>();
        _gui.Show<MainMenuScreen>();
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new DuelContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }

    private void StartDuel()
    {
        if (_viewModel.StartAllowed)
            return;

        ShowPlayer();
        _viewModel.Loading = true;
        _viewModel.StartAllowed = true;
        if (_gui.Get<PlayerStatsScreen>() is { } topBar)
            _gui.Hide(topBar.Owner);
        _delayRoutine = StartRoutine(WaitBeforeSearch());
    }

    // The player's side of the coming bout; the other stays blank until somebody is found.
    private void ShowPlayer()
    {
        var league = Modules.LeaguesModule.CurrentLeague;
        _viewModel.PlayerName = Modules.PlayerIdentity.PlayerName;
        _viewModel.CountryId = Modules.PlayerIdentity.PlayerCountry;
        _viewModel.Rating = Modules.LeaguesModule.Rating;
        _viewModel.LeagueName = league?.Name ?? "";
        _viewModel.LeagueImage = league?.Image ?? "";
    }

    private void StopDuel()
    {
        _networkState?.OnOffline -= OnOffline;
        _viewModel.StartAllowed = false;
        _viewModel.Loading = false;
        _delayRoutine?.Stop();
        _delayRoutine = null;
    }

    private IEnumerator<Wait> WaitBeforeSearch()
    {
        yield return Wait.Seconds(DuelDelay);
        _delayRoutine = null;
        DuelDelayCompleted();
    }

    private void DuelDelayCompleted()
    {
        if (!_viewModel.StartAllowed)
            return;

        if (_networkState is not { OfflineMode: false } network)
        {
            StartBotDuel();
            return;
        }

        network.OnOffline += OnOffline;
        var search = new GetDuelOpponentRequest { Player = FormPlayerState() };
        if (!Session.NotRemeberPreviousOpponents)
            search.PreviousOpponents.AddRange(Modules.LeaguesModule.PreviousOpponents);
        Requests.SendRequest(new Request { GetDuelOpponentRequest = search }, OnDuelOpponentResponceRecieved);
    }

    private void OnDuelOpponentResponceRecieved(Response response, DataCollection reply)
    {
        _networkState?.OnOffline -= OnOffline;
        if (ReadReply(reply) is { Result: DuelOpponentResult.PlayerFinded, Opponent: { } opponent })
            StartRealPlayerDuel(opponent);
        else
            StartBotDuel();
    }

    private void OnOffline()
    {
        _networkState?.OnOffline -= OnOffline;
        StartBotDuel();
    }

    // A reply that cannot be read offers nobody.
    private static GetDuelOpponentResponce? ReadReply(DataCollection reply)
    {
        try
        {
            return CommonSerializer.Deserialize<GetDuelOpponentResponce>(reply.Data ?? []);
        }
        catch (CodecException failure)
        {
            EngineLog.Warning($"A duel opponent reply could not be read: {failure.Message}");
            return null;
        }
    }
}
