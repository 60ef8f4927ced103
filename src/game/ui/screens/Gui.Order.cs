namespace KorvoLib.UI;

// Where the screens are drawn: their canvas, their order on it, and the dim background under the top dialog.
public sealed partial class Gui
{
    [Authored(Required = true)]
    private Template _popUpBackground = null!;

    private SceneObject? _popUpBackgroundInstance;
    private GuiScreenData? _focusedScreen;

    public Canvas MainCanvas =>
        field ??=
            Canvases.LastOrDefault(canvas => canvas.Owner.Parent == null)
            ?? throw new InvalidOperationException("The scene has no canvas for the screens.");

    /// <summary>The top bar's canvas, once that has been loaded.</summary>
    public Canvas? PlayerStatCanvas =>
        field is { IsAlive: true }
            ? field
            : field =
                Canvases.FirstOrDefault(canvas => canvas.Owner.Tag == "PlayerStat") ?? Get<Canvas>("PlayerStatsScreen");

    private IEnumerable<Canvas> Canvases =>
        World.Scenes.FindAll<Canvas>().Where(canvas => canvas.Owner.Layer == Layers.UI);

    /// <summary>Keeps a screen above all others, dialogs too, until <see cref="ResetFocusScreen"/>.</summary>
    public void FocusScreen<T>()
        where T : Component
    {
        var screen = Get<T>() ?? Show<T>();
        _focusedScreen = _screens.Find(each => each.Screen == screen);
        SortScreens();
    }

    public void ResetFocusScreen(bool sort = true)
    {
        _focusedScreen = null;
        if (sort)
            SortScreens();
    }

    protected override void OnCreate() =>
        _popUpBackgroundInstance = _popUpBackground.Spawn(MainCanvas.Owner, dim => dim.IsActive = false);

    private void PutOnCanvas(SceneObject screen)
    {
        // An animator takes its first pose later in the frame, and the screen must not be seen before that.
        if (screen.Get<Animator>() != null)
            StartRoutine(AttachAtEndOfFrame(screen));
        else
            Attach(screen);
    }

    private IEnumerator<Wait> AttachAtEndOfFrame(SceneObject screen)
    {
        yield return Wait.EndOfFrame;
        Attach(screen);
    }

    private void Attach(SceneObject screen)
    {
        screen.SetParent(MainCanvas.Owner);
        SortScreens();
    }

    private void SortScreens()
    {
        _screens.Sort((a, b) => RankOf(a).CompareTo(RankOf(b)));
        foreach (var (index, screen) in _screens.Select(each => each.SceneObject).Index())
        {
            if (screen is { IsActive: true, Parent: not null } && screen.SiblingIndex != index)
                screen.SiblingIndex = index;
        }

        DimUnder(_screens.FindLast(IsVisibleDialog)?.SceneObject);
    }

    private (bool, GuiScreenType, int) RankOf(GuiScreenData screen) =>
        (screen == _focusedScreen, screen.Type, screen.SerialNumber);

    private void DimUnder(SceneObject? dialog)
    {
        if (_popUpBackgroundInstance is not { IsAlive: true } dim)
            return;

        dim.IsActive = dialog != null;
        if (dialog?.Parent == null)
            return;

        // Coming from above, it takes the dialog's place and pushes that up by one.
        dim.MoveToLast();
        dim.SiblingIndex = dialog.SiblingIndex;
    }
}
