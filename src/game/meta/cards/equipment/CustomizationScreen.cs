using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.Popups;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The equipment screen: five slots, a carousel of the owned cards of one, tried on the fencer in the room.</summary>
public sealed partial class CustomizationScreen : AnimatedGuiScreen, IScreen, IReturnable
{
    public const string CustomizationEquipSoundName = "CustomizationEquip";

    private const string CustomizationLocker = "customizationlocker";
    private const string IndicatorLocker = "customization_indicator_lock";
    private const int BodySlotPosition = 1;

    [Authored]
    private Template? _detailedCardInfoPopup;

    [Authored]
    private ClickRaycastPopup? _clickRaycastPopup;

    [Dependency]
    private SportsmenRoom _room = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency("Player")]
    private Player _player = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    [Dependency]
    private DelayedInvokingSystem _delayedInvoking = null!;

    [Dependency]
    private Config _config = null!;

    private CustomizationContext _viewModel = null!;
    private List<Card> _cards = [];
    private DetailedCardInfoPopup? _cardInfoPopup;
    private CanvasRaycaster? _canvasRaycaster;
    private TutorialModule _tutorialModule = null!;
    private int _lastSelectedEquipmentType;
    private bool _startingUpdate;
    private bool _isInGame;

    /// <summary>The slot just chosen, with its cards; the carousel builds itself from them.</summary>
    public static event Action<Collection<SelectedCardContext>>? SelectedItemSlotChanged;

    public CustomizationContext ViewModel => _viewModel;

    /// <summary>The details popup of this screen, made from its template when the screen is.</summary>
    public DetailedCardInfoPopup? CardInfoPopup => _cardInfoPopup;

    private KorvoLib.SharedLogic.Modules.Context Modules => SharedLogicCore.Context;

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (!_isInGame)
            return;

        switch (evt)
        {
            case ScreenEvent.Show:
                OnShowScreen();
                break;
            case ScreenEvent.Hide:
                RestoreEquippedLook();
                _lastSelectedEquipmentType = SlotPositionToRemember();
                break;
            case ScreenEvent.Close:
                RestoreEquippedLook();
                break;
        }
    }

    /// <summary>Closes the details popup, and leaves at once without playing the hide.</summary>
    public void GoBack()
    {
        if (_cardInfoPopup is { IsShow: true })
            _cardInfoPopup.Hide();
        HideAnimationCompleted = true;
    }

    protected override void OnCreate()
    {
        _lastSelectedEquipmentType = BodySlotPosition;
        _viewModel = new CustomizationContext(this);
        Get<UIRootContext>()?.SetContext(_viewModel);
        _viewModel.Slots.OnSelectionChange += OnSelectedItemSlotChanged;
        // Drawn without the game's services, as a picture of the template, it stays as the template draws it.
        _isInGame = ContainerHolder.Container.Resolve<ITavrelStats>() != null;
        if (!_isInGame)
            return;

        ContainerHolder.Container.BuildUp(this);
        _tutorialModule = SharedLogicCore.Context.TutorialModule;
        _canvasRaycaster = Owner.GetOrAdd<CanvasRaycaster>();
        _canvasRaycaster.BaseInitialize(Owner);
        if (_detailedCardInfoPopup?.Spawn(Owner) is { } popupObject)
        {
            _cardInfoPopup = popupObject.Get<DetailedCardInfoPopup>();
            _cardInfoPopup?.BaseInitialize(_canvasRaycaster);
            popupObject.IsActive = false;
        }

        _clickRaycastPopup?.BaseInitialize(_canvasRaycaster);
        _clickRaycastPopup?.Clicked += ClosePanels;
    }

    /// <summary>Goes where the hiding leads: the screen set as next, else back, else to the main menu.</summary>
    protected override void OnUpdate()
    {
        if (!HideAnimationCompleted)
            return;

        HideAnimationCompleted = false;
        if (NextScreenType != null)
            Gui.Show(NextScreenType);
        else if (Gui.CanGoBack)
            Gui.GoBack();
        else
            Gui.Show<MainMenuScreen>();
        NextScreenType = null;
    }

    protected override void OnDestroy()
    {
        _viewModel.Slots.OnSelectionChange -= OnSelectedItemSlotChanged;
        _clickRaycastPopup?.Clicked -= ClosePanels;
    }

    private void OnShowScreen()
    {
        if (Modules.LockerModule.IsLocked(CustomizationLocker))
            _commandProcessor.ExecuteCommand(new CommandUnlockLocker { LockerId = CustomizationLocker });

        _room.TogglePlayerPreviewEnabled(true);
        // The boards stand where the title and the power are drawn; the cards show the banners.
        _room.SetOpponentFlagVisible(false);
        _room.SetPlayerFlagVisible(false);
        _viewModel.IsDebugUI = _config.IsDebugUI;
        InitializeItemCardSlots();
        if (!TrySelectCardSlot(_lastSelectedEquipmentType))
            SelectAnySlotWithItems();
        MetaTutorialOnScreenShown();
        UpdatePowerContext();
    }

    /// <summary>The look of the equipped set comes back when the screen goes.</summary>
    private void RestoreEquippedLook()
    {
        _room.TogglePlayerPreviewEnabled(false);
        _room.SetOpponentFlagVisible(true);
        _room.SetPlayerFlagVisible(true);
        _player.Customization?.UpdateView(false);
    }
}
