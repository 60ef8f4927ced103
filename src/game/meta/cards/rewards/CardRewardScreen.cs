using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// Lays out the cards a player has just been given, reveals them one by one, offers the bonus cards, and leaves to the
/// equipment screen or on to wherever the game was going.
/// </summary>
public sealed partial class CardRewardScreen : Behaviour, IScreen
{
    public const float DefTimeScale = 1.5f;
    public const string RewardHeading = "reward_title";
    public const string PurchaseHeading = "reward_title_bought";

    private const string CustomizationLockerId = "customizationlocker";
    private const string LadderGroupEventId = "ladder1_group";

    [Dependency]
    private SharedLogicCore? _sharedLogicCore;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private SharedTime? _sharedTime;

    [Dependency]
    private DelayedInvokingSystem? _delayedInvokingSystem;

    [Authored]
    private float _maxTimeScale = 5;

    [Authored]
    private ClickRaycastPopup? _clickRaycastPopup;

    private CardRewardScreenContext _viewModel = null!;
    private Action? _onComplete;
    private List<string>? _bonusTags;
    private bool _bonusCardBooster;
    private CanvasRaycaster? _canvasRaycaster;
    private readonly HashSet<RewardCardModel> _claimed = [];

    public CardRewardScreenContext ViewModel => _viewModel;

    /// <summary>True while the screen hands over to the equipment screen: a campaign bout then leaves the campaign screen out.</summary>
    public bool TransitionEquipment { get; private set; }

    /// <summary>The kind of slot that the equipment opens at: that of the stronger card won, else of the first card.</summary>
    public ItemCardType? EquipmentSlot { get; private set; }

    /// <summary>While set, the buttons, bonus claims and card taps are ignored.</summary>
    public bool BlockInput { get; private set; }

    public float TimeScale
    {
        get => _viewModel.TimeScale;
        set => _viewModel.TimeScale = value;
    }

    public bool IsEquipmentVisible
    {
        get => _viewModel.IsEquipmentVisible;
        set => _viewModel.IsEquipmentVisible = value;
    }

    public bool IsContinueVisible
    {
        get => _viewModel.isContinueVisible;
        set => _viewModel.isContinueVisible = value;
    }

    private GameBBMediator? Mediator => World.Scenes.Find<GameBBMediator>();

    // Services that a screen made outside a full start-up may lack; asked for when needed.
    private static ITavrelStats? Stats => ContainerHolder.Container.Resolve<ITavrelStats>();

    private static GameSessionData? SessionData => ContainerHolder.Container.Resolve<GameSessionData>();

    /// <summary>Fills the row and starts the reveal; <paramref name="onComplete"/> runs when the screen closes.</summary>
    /// <param name="bought">The cards were paid for, and are headed as a purchase rather than a reward.</param>
    public void ShowCards(
        IReadOnlyList<Card> cards,
        Action? onComplete,
        IReadOnlyList<string>? bonusTags,
        RewardScreenState state,
        bool bought = false
    )
    {
        BlockInput = false;
        _viewModel.Heading = bought ? PurchaseHeading : RewardHeading;
        _bonusCardBooster = IsBoosterActive();
        _bonusTags = bonusTags?.ToList();
        ShowButtonsFor(state);
        TimeScale = DefTimeScale;
        _viewModel.Cards.Clear();
        _claimed.Clear();
        _viewModel.HasBetterEquipment = false;
        EquipmentSlot = null;
        foreach (var card in cards.OrderBy(CardUtils.GetSortPriority))
            AddCard(card);
        if (_bonusTags is { Count: > 0 } tags)
        {
            Stats?.LogBonusCard("Show");
            foreach (var tag in tags)
                AddBonusCard(tag);
        }

        _onComplete = onComplete;
        if (SessionData?.SkipCardRewardScreen == true)
            HideScreen();
        else
            _viewModel.PlayCardShowAnimation();
    }

    public void OnEquipment()
    {
        if (BlockInput)
            return;

        TransitionEquipment = true;
        Mediator?.FinishBattle();
        ShowEquipment();
        Stats?.LogTransitionInEquipment(Transition.OfReward);
        HideScreen();
    }

    public void OnContinue()
    {
        if (!BlockInput)
            HideScreen();
    }

    /// <summary>Opens the detail popup of a card, with the copies the player owns.</summary>
    public void ShowDetailsOfCard(string cardId)
    {
        if (_sharedLogicCore is not { } core)
            return;

        var owned = core.Context.ItemCardModule.GetCardStateById(cardId)?.Quantity ?? 0;
        var model = new SelectedCardModel(new Card(core, cardId, owned));
        model.RecalculateStats();
        ShowDetails(model.Context);
    }

    public void WatchAdd(RewardCardModel model)
    {
        if (BlockInput || _claimed.Contains(model))
            return;

        if (IsBoosterActive())
        {
            OnSuccessAdd(model, false);
            return;
        }

        Stats?.LogBonusCard("Play");
        ShowRewardedVideo(() => OnSuccessAdd(model, true));
    }

    /// <summary>Claims the bonus card; a card claimed once is never paid for again.</summary>
    public void OnSuccessAdd(RewardCardModel model, bool addShowed)
    {
        if (!_claimed.Add(model))
            return;

        if (addShowed)
            Stats?.LogBonusCard("Received");
        Stats?.LogEventReclame("AdditionalCard");
        model.EventCardGenerated += CardModelOnCardGenerated;
        model.RecivedBonus();
    }

    public void CardModelOnCardGenerated(RewardCardModel model)
    {
        model.EventCardGenerated -= CardModelOnCardGenerated;
        _viewModel.HasBetterEquipment = model.CardAdded is { } card && IsBetterThanEquipped(card);
        if (_viewModel.HasBetterEquipment && model.CardAdded?.Item is { } item)
            EquipmentSlot = item.ItemCardDef.Type;
        _viewModel.PlayCardShowBonuseAnimation();
        var cards = _viewModel.Cards;
        if (cards.FirstOrDefault(card => card.Selected) is { } selected)
        {
            selected.Selected = false;
            cards.SelectedIndex = -1;
        }
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt is < ScreenEvent.Show or > ScreenEvent.Close)
            throw new ArgumentOutOfRangeException(nameof(evt), evt, null);
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new CardRewardScreenContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        _canvasRaycaster = Owner.GetOrAdd<CanvasRaycaster>();
        _canvasRaycaster.BaseInitialize(Owner);
        MakeDetailsPopup(_canvasRaycaster);
        _clickRaycastPopup?.BaseInitialize(_canvasRaycaster);
        _viewModel.AnimatedProperty.OnChange += OnAnimatedStateChanged;
        if (Mediator is { } mediator)
            mediator.OnBattlePrepare += OnBattlePrepare;
        TransitionEquipment = false;
        TimeScale = DefTimeScale;
    }

    protected override void OnUpdate()
    {
        if (World.Input.WasPressed(Key.Pointer) && _viewModel.AnimatedState != CardRewardScreenAnimationState.Waiting)
            TimeScale = _maxTimeScale;
    }

    protected override void OnDestroy()
    {
        _viewModel.AnimatedProperty.OnChange -= OnAnimatedStateChanged;
        Mediator?.OnBattlePrepare -= OnBattlePrepare;
    }
}
