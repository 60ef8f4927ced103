/*
 * Takes a sign-in through three stages: the game service authenticates, the server is asked to
 * link the service's id to the profile, and its answer either ends the login or opens a choice
 * between two accounts. _attempt numbers the logins so that callbacks of older ones are ignored,
 * while _isLinking marks the time in which a link reply is awaited and the connection events are
 * subscribed. Trouble in that time shows a box whose button, like a restored connection, sends the
 * request again.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Signs the player in to the game service and links the profile to its id on the server. When the server knows the
/// id as another player's, the player chooses between that progress and their own. Each sign-in reports one result.
/// </summary>
public sealed class PlayGamesController : Behaviour, IDeinitable
{
    [Dependency]
    private CommandProcessor _commands = null!;

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private IGameService _service = null!;

    [Dependency]
    private NetworkState? _network;

    [Dependency]
    private Gui? _gui;

    private bool _isBuiltUp;
    private bool _isLinking;
    private int _attempt;
    private MessageBoxScreen? _connectionBox;

    public Action<bool> OnLoginResult { get; private set; } = static _ => { };

    public bool IsAuthenticated
    {
        get
        {
            BuildUp();
            return _service.IsAuthenticated;
        }
    }

    public void Login(Action<bool> onLoginResult, bool silent)
    {
        BuildUp();
        _service.Activate();
        OnLoginResult = onLoginResult;
        _stats.LogLoginGameService("Show");
        // With local state the login succeeds inside this call: no profile command runs and no
        // link request is sent.
        if (_config.UseLocalState)
        {
            _stats.LogLoginGameService("True");
            OnLoginResult(true);
            return;
        }

        // A second Login raises the number from 1 to 2, so a late callback that captured 1 returns
        // without reporting.
        var attempt = ++_attempt;
        if (_service.IsAuthenticated)
            OnAuthenticated(attempt, success: true);
        else
            _service.Authenticate(silent, (success, _) => OnAuthenticated(attempt, success));
    }

    public void Logout()
    {
        BuildUp();
        if (_service.IsAuthenticated)
            _service.SignOut();
    }

    public void OnDeinit() { }

    // Only the latest sign-in may answer: an earlier one that ends late has been given up.
    private void OnAuthenticated(int attempt, bool success)
    {
        if (attempt != _attempt)
            return;

        if (!success)
        {
            OnLoginResult(false);
            return;
        }

        _commands.ExecuteCommand(new CommandPlayGamesLogin { PlayGamesUserId = _service.UserId });
        StartLinking();
        SendSetId(attempt);
        _stats.LogLoginGameService("True");
    }

    private void StartLinking()
    {
        // A newer login can arrive while an older one is still linking. Subscribing only once
        // keeps the single removal in StopLinking enough.
        if (_isLinking)
            return;

        _isLinking = true;
        _requests.OnConnectionProblem += OnConnectionProblem;
        _network?.ConnectionRestored += Retry;
    }

    private void StopLinking()
    {
        _isLinking = false;
        _requests.OnConnectionProblem -= OnConnectionProblem;
        _network?.ConnectionRestored -= Retry;
        if (_connectionBox != null && _gui != null)
            _gui.Hide(_connectionBox.Owner);
        _connectionBox = null;
    }

    private void SendSetId(int attempt) =>
        _requests.SendRequest(
            new Request { SetPlayGamesIdRequest = new SetPlayGamesIdRequest { PlayGamesId = _service.UserId } },
            (_, reply) => OnSetIdReply(attempt, reply)
        );

    // A request that the queue dropped while offline is sent again; whichever reply comes first is the one result.
    private void Retry()
    {
        // OnConnectionProblem does nothing while a box is held, so letting go of it here allows a
        // further failure to show a new one.
        _connectionBox = null;
        if (_isLinking)
            SendSetId(_attempt);
    }

    private void OnConnectionProblem(Exception problem)
    {
        if (_connectionBox != null)
            return;

        _connectionBox = MessageBoxScreen.ShowError(
            "required_online_caption",
            "required_online_description",
            "required_online_retry",
            buttonAAction: Retry
        );
        _connectionBox.IsAutoHide = true;
    }

    private void OnSetIdReply(int attempt, DataCollection reply)
    {
        // Retries reuse the attempt number, so two replies can both match it; the first clears
        // _isLinking, which drops the second.
        if (!_isLinking || attempt != _attempt)
            return;

        StopLinking();
        if (SetIdReply.Read<SetPlayGamesIdResponse>(reply) is not { } answer)
            return;

        if (answer.Success)
        {
            OnLoginResult(true);
            return;
        }

        // Read before the question is shown, so that a refusal links the id that was asked about,
        // even if the service's user changes meanwhile.
        var account = _service.UserId;
        MessageBoxScreen.Show(
            "play_services_login_result",
            "play_services_migrate_progress",
            "common_yes",
            "common_no",
            () => AccountMove.Confirm(_requests, _commands, answer.NewPlayerId),
            () => Keep(account)
        );
    }

    /// <summary>
    /// Runs when the player declines the other progress. The login is reported as successful at
    /// once, and the same id is sent again with Forced set; the reply to that request is ignored.
    /// </summary>
    private void Keep(string account)
    {
        OnLoginResult(true);
        _requests.SendRequest(
            new Request
            {
                SetPlayGamesIdRequest = new SetPlayGamesIdRequest { PlayGamesId = account, Forced = true },
            },
            static (_, _) => { }
        );
    }

    private void BuildUp()
    {
        if (_isBuiltUp)
            return;

        _isBuiltUp = true;
        ContainerHolder.Container.BuildUp(this);
    }
}
