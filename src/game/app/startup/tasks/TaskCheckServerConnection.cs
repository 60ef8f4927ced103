/*
 * Holds start-up until a time-sync request is answered, unless local state is in use or the
 * network is not in offline mode, when it finishes at once. Otherwise Retry sends the request, and
 * a connection problem or a failed request puts up a box whose button calls Retry again. Both ways
 * of finishing go through OnRequestCompleted, which removes the listener and hides the remembered
 * box.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Waits for the server's first answer, which also sets the clock, and offers to try again while there is none.</summary>
public sealed class TaskCheckServerConnection : StartUpTask
{
    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private NetworkState _network = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    /// <summary>
    /// Several requests can be out after a retry, and each reply calls OnRequestCompleted; this
    /// flag lets only the first finish the task.
    /// </summary>
    private bool _completed;
    private MessageBoxScreen? _errorMessageBox;

    protected override void Start()
    {
        // It must be listening before the first reply comes.
        ContainerHolder.Container.Require<SharedTime>();
        if (_config.UseLocalState || !_network.OfflineMode)
        {
            OnRequestCompleted();
            return;
        }

        _requests.OnConnectionProblem += OnConnectionProblem;
        Retry();
    }

    private void Retry()
    {
        _requests.SendRequest(
            new Request { SyncTime = new() },
            (_, _) => OnRequestCompleted(),
            onFailed: OnRequestFailed
        );
        // Forgetting the old box lets the next connection problem put up a new one, since that
        // handler shows a box only while this is null.
        _errorMessageBox = null;
    }

    private void OnConnectionProblem(Exception problem) => _errorMessageBox ??= ShowRetryBox();

    private void OnRequestFailed(Response response, Exception exception)
    {
        // A wrong client version gets no retry box, since sending the request again from the same
        // program cannot change its version.
        if (response.ResponseCode != ResponseCode.WRONG_CLIENT_VERSION && _errorMessageBox == null)
            ShowRetryBox();
    }

    private MessageBoxScreen ShowRetryBox()
    {
        var box = MessageBoxScreen.ShowError(
            "required_online_caption",
            "required_online_description",
            "required_online_retry",
            buttonAAction: Retry
        );
        box.IsAutoHide = true;
        return box;
    }

    private void OnRequestCompleted()
    {
        if (_completed)
            return;

        _completed = true;
        // When Start finishes at once nothing was subscribed, and removing an absent handler does
        // nothing.
        _requests.OnConnectionProblem -= OnConnectionProblem;
        if (_errorMessageBox != null)
            _gui.Hide(_errorMessageBox.Owner);

        InitializeExtensions.LogEventOnce(_stats, "CheckServerConnectionCompletedOnce");
        Complete();
    }
}
