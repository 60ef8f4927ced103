/*
 * Shows the boards in MessageBoards on request. ShowMessage shows a request at once, refuses it,
 * or keeps it in _pending. Tick notices when the current board has reached Hide, and then shows
 * the pending request or reports that none is left. CurrentPanel stays set while a board is
 * hiding, which is what holds the next message back.
 */
namespace VX.Core.Engine.UI;

/// <summary>Shows one message at a time, while at most one more waits. A click does not hide it: the caller does.</summary>
public abstract class MessageBoardContainer<T> : PanelHost<T>
    where T : MessageBoardContainer<T>
{
    public ActionNative? EventAllMessageBoardsHidden;

    /// <summary>A message has been pushed away. Its own callback hears nothing.</summary>
    public ActionNative? EventDefaultCallback;
    public ActionNative? EventShowMessage;
    public ActionNative? EventHideMessage;

    private Request? _pending;

    [Authored(Required = true)]
    public List<MessageBoardPanel> MessageBoards { get; private set; } = [];

    protected override IEnumerable<(PanelGetter? Getter, Panel Panel)> LoadedPanels =>
        MessageBoards.Select((PanelGetter?, Panel) (board) => (null, board));

    /// <summary>False when a message of at least this priority is visible; otherwise it is shown, or waits for a hide.</summary>
    public bool ShowMessage(
        MessageBoardPanel board,
        MessageBoardPanelSettings settings,
        Action<MessageBoardButtonType>? callback,
        params object?[]? args
    )
    {
        var request = new Request(board, settings, callback, args);
        if (CurrentPanel == null)
        {
            Show(request);
            return true;
        }

        // Equal priority loses too: against a shown 5, a 5 is refused and a 6 pushes it away. A
        // board that is already hiding is not visible, so then no priority is compared.
        if (VisiblePanel is MessageBoardPanel shown && shown.Priority >= settings.Priority)
            return false;

        // A request that was already waiting is replaced, and its callback is not called.
        _pending = request;
        if (VisiblePanel != null)
        {
            HidePanel();
            EventDefaultCallback.SafeInvoke();
        }

        return true;
    }

    public virtual void HidePanel()
    {
        if (CurrentPanel is not { } board)
            return;

        board.Hide();
        EventPanelHideInternal.SafeInvoke(this, board);
        EventHideMessage.SafeInvoke();
    }

    public override void Tick()
    {
        base.Tick();
        if (CurrentPanel is not { State: PanelState.Hide })
            return;

        // Both are cleared before anything is called, so a handler of EventAllMessageBoardsHidden
        // that calls ShowMessage finds no current panel, and its message is shown at once.
        var next = _pending;
        (CurrentPanel, _pending) = (null, null);
        if (next != null)
            Show(next);
        else
            EventAllMessageBoardsHidden.SafeInvoke();
    }

    protected override void Init()
    {
        MessageBoards.ForEach(board => board.Init(Camera));
        MessageBoards.ForEach(board => EventPanelLoadInternal.SafeInvoke(this, null, board));
        PanelContainerRegistrator.Instance.RegisterPanelContainer(this);
    }

    protected override void DeInit()
    {
        if (CurrentPanel != null)
        {
            HidePanel();
            // The hiding is not left for Tick to finish, so the panel is dropped and the event
            // raised here.
            CurrentPanel = null;
            EventAllMessageBoardsHidden.SafeInvoke();
        }

        _pending = null;
        PanelContainerRegistrator.Instance.DeregisterPanelContainer(this);
        foreach (var board in MessageBoards)
        {
            EventPanelUnloadInternal.SafeInvoke(this, null, board);
            board.DeInit();
            board.Owner.IsActive = false;
        }
    }

    private void Show(Request request)
    {
        var board = request.Board;
        board.SetSettings(request.Settings, request.Args);
        // Has to follow SetSettings, which sets the callback to null.
        board.Callback = new ActionNative<MessageBoardButtonType>(request.Callback);
        board.Show();
        CurrentPanel = board;
        EventPanelShowInternal.SafeInvoke(this, board);
        EventShowMessage.SafeInvoke();
    }

    private sealed record Request(
        MessageBoardPanel Board,
        MessageBoardPanelSettings Settings,
        Action<MessageBoardButtonType>? Callback,
        object?[]? Args
    );
}
