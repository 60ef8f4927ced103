using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Loads screens ahead of need, one every tenth of a second, so that none holds a frame up when it is first opened.</summary>
public sealed class TaskUIPreload : StartUpTask
{
    // Game seconds that each screen is given to settle before the next one is made.
    private const float PauseBetweenScreens = 0.1f;

    /// <summary>Made and hidden at once, after the others.</summary>
    public static readonly IReadOnlyList<(Type Screen, GuiScreenType Type)> InstantScreens =
    [
        (typeof(MessageBoxEventScreen), GuiScreenType.Dialog),
    ];

    /// <summary>Made one after another, in this order.</summary>
    public static readonly IReadOnlyList<(Type Screen, GuiScreenType Type)> PacedScreens =
    [
        (typeof(BankScreen), GuiScreenType.Screen),
        (typeof(CampaignMMXScreen), GuiScreenType.Screen),
        (typeof(ContractsScreenViewModel), GuiScreenType.Overlay),
        (typeof(CardRewardScreen), GuiScreenType.Overlay),
        (typeof(BonusCardScreen), GuiScreenType.Overlay),
        (typeof(BoosterRewardScreen), GuiScreenType.Overlay),
        (typeof(FadeNonUIScreen), GuiScreenType.Background),
        (typeof(RegistrationScreen), GuiScreenType.Screen),
        (typeof(ClubScreen), GuiScreenType.Screen),
        (typeof(BattleResultScreen), GuiScreenType.InBattleScreen),
        (typeof(StartBattleScreen), GuiScreenType.InBattleScreen),
        (typeof(StartRoundScreen), GuiScreenType.InBattleScreen),
        (typeof(ReplayScreen), GuiScreenType.InBattleScreen),
        (typeof(BattleInputContainerScreen), GuiScreenType.Background),
        (typeof(HUDScreen), GuiScreenType.Background),
        (typeof(ShopCardsScreen), GuiScreenType.Overlay),
        (typeof(AchievementsScreen), GuiScreenType.Overlay),
        (typeof(LeaguesScreenViewModel), GuiScreenType.Screen),
        (typeof(DuelScreen), GuiScreenType.Screen),
        (typeof(IngameTasksScreen), GuiScreenType.Screen),
        (typeof(MoneyShopScreenViewModel), GuiScreenType.Overlay),
        (typeof(PackageShopScreen), GuiScreenType.Overlay),
    ];

    /// <summary>Made last among the paced screens once the first bout is won.</summary>
    public static readonly (Type Screen, GuiScreenType Type) LaterScreen = (
        typeof(CustomizationScreen),
        GuiScreenType.Screen
    );

    private readonly List<(Type Screen, GuiScreenType Type)> _instantScreenTypes = [.. InstantScreens];

    private readonly List<(Type Screen, GuiScreenType Type)> _screenTypes = [.. PacedScreens];

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private UpdateProvider _updates = null!;

    [Dependency]
    private SharedLogicCore _logic = null!;

    /// <summary>The screens that are made one after another, in their order.</summary>
    public IReadOnlyList<(Type Screen, GuiScreenType Type)> ScreenTypes => _screenTypes;

    protected override void Start()
    {
        // Past the first bout the equipment is near at hand.
        if (_logic.Context.TutorialModule.IsStepPassed(S.TutorialFlags.FirstFight))
            _screenTypes.Add(LaterScreen);

        _updates.StartRoutine(PreloadAll());
    }

    private IEnumerator<Wait> PreloadAll()
    {
        foreach (var (screen, type) in _screenTypes)
        {
            // Made and hidden within one frame: a screen that stayed up would begin its work, and count as on view.
            var shown = _gui.Show(screen, type, preload: true, addToStack: false);
            var group = shown?.Get<CanvasGroup>();
            if (group != null)
                group.Alpha = 0;

            if (shown != null)
                _gui.Hide(shown.Owner, preload: true);

            if (group != null)
                group.Alpha = 1;

            yield return Wait.Seconds(PauseBetweenScreens);
        }

        foreach (var (screen, type) in _instantScreenTypes)
        {
            if (_gui.Show(screen, type, preload: true, addToStack: false) is { } shown)
                _gui.Hide(shown.Owner, preload: true);
        }

        _gui.Show<TutorialLoadingScreen>().SetLoading();
        GameInitState.UIPreloadedFinish = true;
        Complete();
    }
}
