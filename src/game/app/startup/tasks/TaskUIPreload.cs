using KorvoLib.UI;

namespace Tavrel;

/// <summary>Loads screens ahead of need, so that none holds a frame up when it is first opened.</summary>
public sealed class TaskUIPreload : StartUpTask
{
    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private Tavrel.SharedLogic.SharedLogicCore _logic = null!;

    protected override void Start()
    {
        _gui.Show<MessageBoxEventScreen>(GuiScreenType.Dialog, preload: true, addToStack: false);
        _gui.Hide<MessageBoxEventScreen>(preload: true);
        Preload<HUDScreen>(GuiScreenType.Background);
        Preload<StartBattleScreen>(GuiScreenType.InBattleScreen);
        Preload<StartRoundScreen>(GuiScreenType.InBattleScreen);
        Preload<GamePauseScreen>(GuiScreenType.Overlay);
        Preload<TrainingProcessScreen>(GuiScreenType.InBattleScreen);
        Preload<TrainingResultScreen>(GuiScreenType.Screen);
        Preload<ReplayScreen>(GuiScreenType.InBattleScreen);
        Preload<BattleResultScreen>(GuiScreenType.InBattleScreen);
        Preload<CampaignMMXScreen>(GuiScreenType.Screen);
        Preload<RegistrationScreen>(GuiScreenType.Screen);
        Preload<FadeNonUIScreen>(GuiScreenType.Background);
        Preload<DuelScreen>(GuiScreenType.Screen);
        Preload<LeaguesScreenViewModel>(GuiScreenType.Screen);
        Preload<IngameTasksScreen>(GuiScreenType.Screen);
        Preload<ContractsScreenViewModel>(GuiScreenType.Overlay);
        Preload<AchievementsScreen>(GuiScreenType.Overlay);
        Preload<CardRewardScreen>(GuiScreenType.Overlay);
        Preload<BoosterRewardScreen>(GuiScreenType.Overlay);
        Preload<BonusCardScreen>(GuiScreenType.Overlay);
        Preload<BankScreen>(GuiScreenType.Screen);
        Preload<MoneyShopScreenViewModel>(GuiScreenType.Overlay);
        Preload<PackageShopScreen>(GuiScreenType.Overlay);
        // Past the first bout the equipment is near at hand.
        if (_logic.Context.TutorialModule.IsStepPassed(S.TutorialFlags.FirstFight))
            Preload<CustomizationScreen>(GuiScreenType.Screen);
        _gui.Show<TutorialLoadingScreen>().SetLoading();
        GameInitState.UIPreloadedFinish = true;
        Complete();
    }

    private void Preload<T>(GuiScreenType type)
        where T : Component
    {
        _gui.Show<T>(type, preload: true, addToStack: false);
        _gui.Hide<T>(preload: true);
    }
}
