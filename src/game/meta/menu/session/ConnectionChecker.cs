namespace Tavrel;

/// <summary>Says so when the server cannot be reached while the player is between bouts; the queue keeps retrying by itself.</summary>
public sealed class ConnectionChecker : InitableBehaviour
{
    private const string CaptionKey = "connection_problem_caption";
    private const string DescriptionKey = "connection_problem_description";
    private const string ButtonKey = "common_ok";

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    private MessageBoxScreen? _box;

    protected override void SafeStart() => _requests.OnConnectionProblem += OnConnectionProblem;

    protected override void OnDestroy() => _requests?.OnConnectionProblem -= OnConnectionProblem;

    // One box at most, and one that its button can close: failures keep coming while the server is away.
    private void OnConnectionProblem(Exception problem)
    {
        if (_box != null || !_mediator.IsInMenu)
            return;

        var box = MessageBoxScreen.ShowError(CaptionKey, DescriptionKey, ButtonKey);
        box.IsAutoHide = true;
        box.OnHide += OnBoxHidden;
        _box = box;
    }

    private void OnBoxHidden(MessageBoxScreen box)
    {
        box.OnHide -= OnBoxHidden;
        _box = null;
    }
}
