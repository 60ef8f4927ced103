using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// One quest or achievement as a row of a list: shows its saved progress and reward, and turns the row's buttons into
/// commands. It never changes the profile itself.
/// </summary>
public sealed class QuestModel
{
    private const string ConfirmTemplate = "CoachQuestionScreen";
    private const string InfoTemplate = "MessageBoxDuel";

    // As long as the shared logic's own cooldown of a replaced quest.
    private static readonly TimeSpan QuestCooldown = TimeSpan.FromHours(8);

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private Definitions _definitions = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    [Dependency]
    private Gui _gui = null!;

    private QuestDef _def = null!;
    private QuestState _state = null!;

    public QuestModel(QuestState state, QuestDef def)
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        Init(state, def);
    }

    /// <summary>Works on a copy of the profile's state of that quest.</summary>
    public QuestModel(string questId)
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        var state = _sharedLogic.Context.Queries.QuestStates.Find(each => each.Id == questId);
        Init(state ?? new QuestState { Id = questId }, _definitions.QuestsById[questId]);
    }

    /// <summary>Raised with the quest's id once its reward has been asked for.</summary>
    public event Action<string> OnGetRevenue = delegate { };

    public QuestDef Def => _def;

    public QuestContext ViewModel { get; private set; } = null!;

    /// <summary>Replacing the state keeps the old count, so that the row can run the progress up from it.</summary>
    public QuestState State
    {
        get => _state;
        set
        {
            ViewModel.MinAmount = _state.Completed;
            ViewModel.FastSet = _state.Completed == value.Completed;
            _state = value;
            ViewModel.Amount = _state.Completed + _def.AmountOffset;
            ViewModel.MaxAmount = _def.Amount + _def.AmountOffset;
        }
    }

    public void Complete()
    {
        if (_state.Completed < _def.Amount)
        {
            Debug.LogError(
                "Can't complete quest: _state.Completed < _def.Amount " + _state.Completed + " " + _def.Amount
            );
            return;
        }

        _commandProcessor.ExecuteCommand(new CommandCompleteQuest { QuestId = _def.Id });
    }

    public void Delete() =>
        MessageBoxScreen.Show(
            "pvp_warning_cuption",
            "pvp_warning_message",
            "cancel_button",
            "pvp_warning_yes",
            null,
            () => _commandProcessor.ExecuteCommand(new CommandDeleteQuest { QuestId = _def.Id }),
            null,
            ConfirmTemplate
        );

    public void DebugIncrease()
    {
        _commandProcessor.ExecuteCommand(new CommandIncreaseQuestCompletedNumber { QuestId = _def.Id, Increment = 1 });
        var completed = _sharedLogic.Context.Queries.QuestStates.Find(each => each.Id == _def.Id)?.Completed ?? 0;
        ViewModel.Amount = completed + _def.AmountOffset;
        if (ViewModel.Amount >= ViewModel.MaxAmount)
            _commandProcessor.ExecuteCommand(new CommandCompleteQuest { QuestId = _def.Id });
    }

    public void OnClick()
    {
        var box = MessageBoxScreen.Show(InfoTemplate);
        box.Setup(
            _def.Name,
            ViewModel.Description,
            "make_offer_cancel",
            null,
            null,
            null,
            () => { },
            localizeDesc: DescriptionNumber == null
        );
        box.SetAutoHide(true);
    }

    public void GetRevenue()
    {
        // The collected level leaves the profile, and a second request for it would find no quest.
        if (ViewModel.RevenueUsed)
            return;

        ViewModel.RevenueUsed = true;
        _commandProcessor.ExecuteCommand(new CommandGetQuestRevenue { QuestId = _def.Id });
        OnGetRevenue(_def.Id);

        var unused = _sharedLogic.Context.QuestModule.HasUnusedAchievements;
        if (_gui.Get<PlayerStatsScreen>() is { } topBar)
            topBar.HasUnusedAchievements = unused;
        if (_gui.Get<IngameTasksScreen>() is { } tasks)
            tasks.HasUnusedAchievements = unused;
    }

    public void IncreaseCompletedAmount(int increment) =>
        _commandProcessor.ExecuteCommand(
            new CommandIncreaseQuestCompletedNumber { Increment = increment, QuestId = _def.Id }
        );

    private void Init(QuestState state, QuestDef def)
    {
        var revenue = _definitions.Revenues.Find(row => row.Id == def.RevenueId);
        if (revenue == null)
            Debug.LogError("Can't find revenue for quest = " + def.RevenueId + " quest id = " + state.Id);

        _def = def;
        _state = state;
        ViewModel = new QuestContext
        {
            Model = this,
            Id = def.Id,
            Amount = state.Completed + def.AmountOffset,
            MaxAmount = def.Amount + def.AmountOffset,
            Name = def.Name,
            Description = def.Description,
            Icon = def.Icon,
            RequiredLevel = def.RequiredLevel,
            RevenueUsed = state.RevenueUsed,
            AchievementLevel = def.AchievementLevel,
            IsOld = def.IsOld,
        };
        UpdateDescription();
        if (revenue != null)
            ViewModel.Revenue = new RevenueModel(revenue).ViewModel;
        Update();
    }

    // The number that the description's text takes, for the quests whose text takes one; the others show it as it is.
    private int? DescriptionNumber =>
        _def.QuestType == QuestType.ReachEvent ? _def.RequiredLevel
        : _def.QuestType == QuestType.SuperFastAttack || _def.QuestClass == QuestClass.Achievement
            ? _def.Amount + _def.AmountOffset
        : null;

    private void UpdateDescription()
    {
        if (DescriptionNumber is { } number)
            ViewModel.Description = Format(_def.Description, number);
    }

    private string Format(string key, int number) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, _localization.Get(key) ?? key, number);

    // Before the server's clock is first known this machine's stands in: the wait shown is only a guide.
    private DateTime Now => _sharedTime.GetNowDateTime(strict: _sharedTime.ServerTimeSynced);

    private void Update()
    {
        var remaining = _state.Timestamp == 0 ? TimeSpan.Zero : QuestCooldown - (Now - new DateTime(_state.Timestamp));
        ViewModel.IsInCooldown = remaining > TimeSpan.Zero;
        ViewModel.RevenueReady = _state.Completed >= _def.Amount;
        ViewModel.Cooldown = remaining.ToDaysPrettyString(_localization.GetTimerContainer());
    }
}
