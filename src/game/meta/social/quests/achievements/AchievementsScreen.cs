/*
 * Builds the achievements page from the player's achievement states. On each Show event
 * RebuildList sorts the states, lets Shelve place them in grid cells, picks each picture with
 * CupIcon and remembers the shelf to scroll to. When a cup's reward is taken, its model raises
 * OnGetRevenue, GetRevenue opens the reward box, and the hiding of that box rebuilds the list. The
 * models in _models carry a subscription to this screen, which is released before each rebuild and
 * on destruction.
 */
using System.Numerics;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The achievements page: a cup for each achievement on shelves of five, the points earned, and the reward box of a
/// finished one.
/// </summary>
public sealed class AchievementsScreen : Behaviour, IScreen
{
    public const int ShelfSize = 5;

    private const string RewardTemplate = "RewardSplashScreen";
    private const string UnlockedCaption = "achievement_unlocked";
    private const string ShareCaptionKey = "share_achivement_cap";
    private const string ShareDescriptionKey = "share_achivement_desc";
    private const string SharePictureKey = "share_achivement_img";

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private Gui _gui = null!;

    /// <summary>
    /// Like the other dependencies, filled by BuildUp only when _isInGame is true, so code that
    /// uses the non-nullable ones must not run outside the game.
    /// </summary>
    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private TutorialInfoDispatcher? _hints;

    [Dependency]
    private FacebookLogin? _facebookLogin;

    [Dependency]
    private LocalizationData? _localization;

    // The first is the empty cup, shown until the first level of an achievement is earned.
    [Authored]
    private List<Sprite> _icons = [];

    [Authored]
    private GridLayout? _grid;

    [Authored]
    private ScrollView? _list;

    /// <summary>
    /// Only real cups are kept here, not the filler cells, so an index in this list is not a cell
    /// index in Quests.
    /// </summary>
    private readonly List<QuestModel> _models = [];
    private AchievementsContext _viewModel = null!;
    /// <summary>
    /// Counted from 0, so it equals the number of rows above the shelf when the scroll offset is
    /// worked out.
    /// </summary>
    private int _selectedShelf;
    /// <summary>
    /// Kept so that OnDestroy can unsubscribe from a box that is still open; null once the box has
    /// been hidden.
    /// </summary>
    private MessageBoxScreen? _rewardBox;
    private bool _isInGame;

    public AchievementsContext ViewModel => _viewModel;

    public int SelectedShelf => _selectedShelf;

    private Definitions Definitions => _sharedLogic.Defs;

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt != ScreenEvent.Show || !_isInGame)
            return;

        RebuildList();
        ScrollToSelectedShelf();
        _hints?.DetectScreenAndShowInfo(true, null);
        // Only a signed-in player of a phone's game service has the platform's own page.
        _viewModel.GooglePlayAvailable = false;
    }

    public void GoBack()
    {
        if (!_gui.AnyVisibleDialog)
            _gui.GoBack();
    }

    public void FBLogin()
    {
        if (_facebookLogin == null)
            return;

        // Set before the call, so that an answer arriving at once can clear it and is not
        // overwritten.
        _viewModel.IsLoggingInFB = true;
        _facebookLogin.FBLogin(OnLogin, OnLogout);
    }

    public void ShareOnFB()
    {
        if (SelectedCup() is not { } model)
            return;

        // A level above 1 means an earlier level was earned, so there is something to share. At
        // level 1 the reward must be ready.
        if (model.Def.AchievementLevel > 1 || model.ViewModel.RevenueReady)
        {
            var name = Localized(model.Def.Name);
            _facebookLogin?.Share(
                Formatted(ShareCaptionKey, name),
                Formatted(ShareDescriptionKey, name),
                Localized(SharePictureKey)
            );
        }
        else
            MessageBoxScreen.ShowCoachHit(
                "achievement_cant_share_cap",
                "achievement_cant_share_desc",
                null,
                MessageBoxScreen.EventTemplate
            );
    }

    public void GooglePlay() => AchievementsHolder.ShowServiceAchievements();

    public void ShowPopUp() => _gui.Show<AchievementsPopUp>(GuiScreenType.Overlay);

    public void CompleteQuest()
    {
        if (SelectedCup() is not { } model)
            return;

        model.ViewModel.Amount = model.Def.Amount;
        // Tops the count up to the goal: with 7 done of 10 the increment is 3. At or past the goal
        // no increment is sent.
        var missing = model.Def.Amount - model.State.Completed;
        if (missing > 0)
            _commandProcessor.ExecuteCommand(
                new CommandIncreaseQuestCompletedNumber { QuestId = model.Def.Id, Increment = missing }
            );
        // Sent last, when the count has already been raised to the required amount.
        _commandProcessor.ExecuteCommand(new CommandCompleteQuest { QuestId = model.Def.Id });
    }

    /// <summary>
    /// Reached both as FBLogin's callback and from the login event. It only sets flags, so running
    /// twice gives the same result.
    /// </summary>
    public void OnLogin()
    {
        _viewModel.IsLoggingInFB = false;
        _viewModel.LoggedIn = true;
    }

    public void OnLogout()
    {
        _viewModel.IsLoggingInFB = false;
        _viewModel.LoggedIn = false;
    }

    /// <summary>Runs after the player took a reward on a cup: shows the reward's box.</summary>
    public void GetRevenue(string questId)
    {
        ScrollToSelectedShelf();
        var box = MessageBoxScreen.Show(
            UnlockedCaption,
            "",
            null,
            null,
            () => { },
            () => { },
            () => { },
            RewardTemplate
        );
        // A box of another type is still shown and tracked, but without the reward's details.
        if (box is MessageBoxRevenueScreen rewardBox)
            rewardBox.SetRevenue(Definitions.Revenues.Find(row => row.Id == Definitions.QuestsById[questId].RevenueId));
        _rewardBox = box;
        box.OnHide += OnRewardBoxHidden;
    }

    /// <summary>The cup picture: the level earned so far, or the empty cup before the first.</summary>
    public static string CupIcon(QuestState state, QuestDef def, IEnumerable<QuestDef> table, string emptyCup)
    {
        // Rows with the same QuestType are the levels of one achievement.
        var sameAchievement = table.Where(row => row.QuestType == def.QuestType).ToList();
        if (state.Completed >= def.Amount && state.RevenueUsed)
            return sameAchievement.Find(row => row.AchievementLevel == def.AchievementLevel)?.Icon ?? def.Icon;
        if (def.AchievementLevel <= 1)
            return emptyCup;

        // The current level is unfinished or its reward untaken, so the cup shows the level below:
        // work on level 3 shows level 2's icon. If the table has no such row, the empty cup stands
        // in.
        return sameAchievement.Find(row => row.AchievementLevel == def.AchievementLevel - 1)?.Icon ?? emptyCup;
    }

    /// <summary>
    /// Lays the cups out on shelves of five: the shelf of each cup in order, and null for each empty cell that closes
    /// a shelf before the next begins.
    /// </summary>
    public static List<int?> Shelve(IEnumerable<int> shelfIndices)
    {
        // Shelves 0, 0, 1 give 0, 0, null, null, null, 1: three empty cells close the first shelf.
        var cells = new List<int?>();
        var shelf = 0;
        var onShelf = 0;
        foreach (var wanted in shelfIndices)
        {
            if (shelf < wanted)
            {
                for (; onShelf < ShelfSize; onShelf++)
                    cells.Add(null);
                shelf++;
                // Counts the cup that is added after the branch.
                onShelf = 1;
            }
            else
            {
                onShelf++;
                // A sixth cup for a full shelf spills onto the next one, so the returned shelf can
                // differ from the wanted one: six cups for shelf 0 give five 0s and a 1.
                if (onShelf > ShelfSize && wanted == shelf)
                {
                    shelf++;
                    onShelf = 1;
                }
            }

            cells.Add(shelf);
        }

        // The last shelf is not padded with empty cells.
        return cells;
    }

    protected override void OnCreate()
    {
        _viewModel = new AchievementsContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        _isInGame = ContainerHolder.Container.Resolve<CommandProcessor>() != null;
        if (_isInGame)
            ContainerHolder.Container.BuildUp(this);
    }

    protected override void OnStart()
    {
        if (!_isInGame)
            return;

        _facebookLogin?.OnLogin += OnLogin;
        _facebookLogin?.OnLogout += OnLogout;
        // Read here as well, since a login made before the subscription raises no event for this
        // screen.
        _viewModel.LoggedIn = FacebookWrapper.IsLoggedIn;
    }

    protected override void OnDestroy()
    {
        ReleaseModels();
        _rewardBox?.OnHide -= OnRewardBoxHidden;
        _facebookLogin?.OnLogin -= OnLogin;
        _facebookLogin?.OnLogout -= OnLogout;
    }

    private void RebuildList()
    {
        _viewModel.LoggedIn = FacebookWrapper.IsLoggedIn;
        _viewModel.AchievementPoints = _sharedLogic.Context.Queries.AchievementPoints;

        // The old models must let go of GetRevenue before the list that tracks them is refilled,
        // or they could no longer be unsubscribed.
        ReleaseModels();
        _viewModel.Quests.Clear();
        _viewModel.RevenueUnused = 0;
        _selectedShelf = 0;

        var states = _sharedLogic
            .Context.QuestModule.AchievementStates.OrderBy(state => Definitions.QuestsById[state.Id].SortingOrder)
            .ToList();
        // Shelve gives one non-null cell per state in the same order, which lets next walk the
        // states in step with the cells below.
        var cells = Shelve(states.Select(state => Definitions.QuestsById[state.Id].ShelfIndex));
        var selected = -1;
        var next = 0;
        for (var cell = 0; cell < cells.Count; cell++)
        {
            if (cells[cell] is not { } shelf)
            {
                // An invisible item holds the empty place, so that the cups after it start on
                // their own shelf.
                _viewModel.Quests.Add(new QuestContext { Invisible = true });
                continue;
            }

            var model = new QuestModel(states[next++].Id);
            var context = model.ViewModel;
            if (!model.State.RevenueUsed && model.State.Completed >= model.Def.Amount)
                _viewModel.RevenueUnused++;
            context.Icon = CupIcon(model.State, model.Def, Definitions.Quests, EmptyCup);
            _viewModel.Quests.Add(context);
            _models.Add(model);
            model.OnGetRevenue += GetRevenue;
            // There is no break, so the last cup with a waiting reward is selected. With none,
            // selected stays -1 and the first cell is taken, with shelf 0.
            if (context is { RevenueReady: true, RevenueUsed: false })
            {
                selected = cell;
                _selectedShelf = shelf;
            }
        }

        _viewModel.Quests.SelectItem(Math.Max(selected, 0));
    }

    private string EmptyCup => _icons.Count > 0 ? _icons[0].Name : "";

    /// <summary>
    /// Null when nothing is selected, or when the selected cell is a filler or has no model;
    /// callers then do nothing.
    /// </summary>
    private QuestModel? SelectedCup() =>
        _viewModel.Quests.SelectedItem is { Invisible: false, Model: { } model } ? model : null;

    private void ReleaseModels()
    {
        foreach (var model in _models)
            model.OnGetRevenue -= GetRevenue;
        _models.Clear();
    }

    private void OnRewardBoxHidden(MessageBoxScreen box)
    {
        box.OnHide -= OnRewardBoxHidden;
        _rewardBox = null;
        // Read before the rebuild, which clears the list and makes its own selection.
        var cell = _viewModel.Quests.SelectedIndex;
        RebuildList();
        if (_viewModel.Quests.GetItem(cell) is { } context)
            context.AchievementUnlocked = true;
        ScrollToSelectedShelf();
    }

    // The cups of a fresh list have their places once the frame's layout has run.
    private void ScrollToSelectedShelf() => StartRoutine(ScrollAfterTheLayout(), nameof(ScrollAfterTheLayout));

    // The view moves down one shelf height, cell and gap, for each shelf above the selected one.
    private IEnumerator<Wait> ScrollAfterTheLayout()
    {
        yield return Wait.EndOfFrame;
        if (_grid == null || _list == null)
            yield break;

        // With cells 180 high, gaps of 20 and shelf 2 the offset is 400. If the content is 1000
        // high and the viewport 500, then 500 is hidden and the position becomes 1 - 400 / 500 =
        // 0.2.
        var offset = (_grid.Cell.Y + _grid.Spacing.Y) * _selectedShelf;
        var viewport = _list.Content.Parent as Box ?? _list.Require<Box>();
        var hidden = _list.Content.Size.Y - viewport.Size.Y;
        // The content fits, so there is nothing to scroll, and the division below never meets a
        // zero.
        if (hidden <= 0)
            yield break;

        // The scroll position runs from the bottom end, 0, to the top, 1.
        _list.Position = new Vector2(_list.Position.X, 1 - Math.Clamp(offset / hidden, 0, 1));
    }

    /// <summary>
    /// The key itself is shown when there is no localization service or it returns null.
    /// </summary>
    private string Localized(string key) => _localization?.Get(key) ?? key;

    // The cup's name is a value of the format, never a part of it.
    private string Formatted(string key, string name) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, Localized(key), name);
}
