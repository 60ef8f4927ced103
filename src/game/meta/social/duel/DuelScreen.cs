using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

#pragma warning disable CS0414, CS0169, CS0067

namespace Tavrel;

/// <summary>
/// Starts an asynchronous duel: after a short wait it asks the game server for another player's recorded fencer,
/// and sends a generated bot when nobody is found, the game is offline or the connection fails.
/// </summary>
public sealed partial class DuelScreen : Behaviour, IScreen
{
    public const string DuelLevelId = "facebook_pvp_weak";

    private const float DuelDelay = 2.5f;
    private const string DelayRoutineName = "DuelDelay";

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private Player _player = null!;

    [Dependency]
    private AISportsman _opponent = null!;

    [Dependency]
    private BotGenerator _botGenerator = null!;

    [Dependency]
    private SportsmenRoom _room = null!;

    [Dependency]
    private CityGrid _cityGrid = null!;

    [Dependency]
    private NetworkState _networkState = null!;

    [Dependency]
    private RequestQueue _requestQueue = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private GameSessionData _sessionData = null!;

    private DuelContext _viewModel = null!;
    private Routine? _delayRoutine;

    public DuelContext ViewModel => _viewModel;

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

    private void StartDuel() => throw new NotImplementedException();

    private void StopDuel() => throw new NotImplementedException();

    private void StartDuelInternal(PvpBotSettings settings) => throw new NotImplementedException();
}
