using Assets.External.ZUI.Core;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One contract on the contracts page: its task, progress, reward and the wait before it counts.</summary>
public sealed class ContractViewModel : ViewModel<ContractDef>
{
    [Dependency]
    private LocalizationData _localization = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    [Dependency]
    private Definitions _definitions = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    private long _shownWaitSeconds;

    public ContractViewModel() => ContainerHolder.Container.BuildUp(GetType(), this);

    public ContractState State { get; private set; } = new();

    public StringProperty Title { get; } = new();

    public StringProperty Description { get; } = new();

    /// <summary>From 0 to 1.</summary>
    public Property<float> Progress { get; } = new();

    public StringProperty<int> CurrentValue { get; } = new();

    public StringProperty<int> TargetValue { get; } = new();

    /// <summary>The reward package's picture.</summary>
    public StringProperty RewardImage { get; } = new();

    /// <summary>"Simple", "Medium" or "Hard".</summary>
    public StringProperty ContractType { get; } = new();

    public Property<bool> IsCompleted { get; } = new();

    public Property<bool> IsInCooldown { get; } = new();

    public StringProperty TimeToUnlock { get; } = new();

    public void SetState(ContractState contractState)
    {
        State = contractState;
        UpdateDynamicData();
    }

    public override void UpdateStaticData()
    {
        RewardImage.Value = Model.PackageId;
        ContractType.Value = Model.ContractType.ToString();
        TargetValue.Value = Model.TargetValue;
    }

    public override void UpdateDynamicData()
    {
        // A bout may carry a contract past its target; the bar then stands full and the count stops at the goal.
        Progress.Value = Model.TargetValue == 0 ? 0 : Math.Min(1, (float)State.Progress / Model.TargetValue);
        CurrentValue.Value = Model.TargetValue > 0 ? Math.Min(State.Progress, Model.TargetValue) : State.Progress;
        IsCompleted.Value = State.IsCompleted;

        // Before the server's clock is first known this machine's stands in, rather than the page failing every frame.
        var wait =
            new DateTime(State.UnlockTimestamp) - _sharedTime.GetNowDateTime(strict: _sharedTime.ServerTimeSynced);
        // The rows are refreshed every frame, even under a bout; the text changes once a second.
        if (TimeToUnlock.Value == null || (long)wait.TotalSeconds != _shownWaitSeconds)
        {
            _shownWaitSeconds = (long)wait.TotalSeconds;
            TimeToUnlock.Value = wait.ToPrettyStringWithSeconds();
        }

        IsInCooldown.Value = wait > TimeSpan.Zero;

        Title.Value = _localization.Get(Model.Name);
        Description.Value = _localization.Get(Model.Description);
    }

    public void TakeReward()
    {
        if (!State.IsCompleted)
            return;

        _commandProcessor.ExecuteCommand(new CommandContractGetReward { ContractId = State.Id });
        _notificationManager.ShowNotifications();
    }

    public void CancelContract()
    {
        _notificationManager.AddNotification(new CancelContractNotification(State));
        _notificationManager.ShowNotifications();
    }

    public void ShopRewardPopup()
    {
        _stats.LogGoToScreen(GoToScreenId.ContractsScreenBoosterPack);
        if (_definitions.CardPackage.Find(row => row.Id == Model.PackageId) is not { } package)
            return;

        var popup = _gui.Show<PackagePopupScreen>(GuiScreenType.Dialog);
        popup.Setup(package, () => _gui.Hide(popup.Owner), BoosterPackType.Contract, true);
    }
}
