/*
 * Creates the modules of a core once, in the constructor, and exposes them through get-only
 * properties. Nearly all receive just the core and can find one another later through its context.
 * DailyQuestModule and QuestModule also receive other modules as arguments, which makes the order
 * of the assignments matter. CommandDispatcher reaches the modules through this object when it
 * runs a route.
 */
namespace KorvoLib.SharedLogic.Modules;

/// <summary>The modules of one core. Each keeps the rules of one feature, and reaches the others through here.</summary>
public sealed class Context
{
    // The core has no context yet, so a module that listens to another is handed it.
    internal Context(SharedLogicCore core)
    {
        Random = new RandomModule(core);
        MoneyModule = new MoneyModule(core);
        Queries = new Queries(core);
        PropertyModule = new PropertyModule(core);
        NotificationModule = new NotificationModule(core);
        BannerModule = new BannerModule(core);
        DuelModule = new DuelModule(core);
        TutorialModule = new TutorialModule(core);
        PlayerIdentity = new PlayerIdentity(core);
        CampaignModule = new CampaignModule(core);
        ClubModule = new ClubModule(core);
        LockerModule = new LockerModule(core);
        PlayerStatisticsModule = new PlayerStatisticsModule(core);
        PlayerSkillModule = new PlayerSkillModule(core);
        StateVersionModule = new StateVersionModule(core);
        MkTowerModule = new MkTowerModule(core);
        ItemCardModule = new ItemCardModule(core);
        CardDropModule = new CardDropModule(core);
        CardEffectsModule = new CardEffectsModule(core);
        SportsmansPowerCompareModule = new SportsmansPowerCompareModule(core);
        ShopCardsModule = new ShopCardsModule(core);
        PackageModule = new PackageModule(core);
        CompensationModule = new CompensationModule(core);
        EnergyModule = new EnergyModule(core);
        // Must stay above DailyQuestModule and QuestModule, which are both handed this instance. A
        // get-only property reads as null until its assignment has run, so building it later would
        // pass them null.
        LeaguesModule = new LeaguesModule(core);
        DailyQuestModule = new DailyQuestModule(core, LeaguesModule);
        AnalyticsModule = new AnalyticsModule(core);
        // Needs four modules that already exist: leagues, club, campaign and duel. When adding
        // another argument here, check that its assignment stands higher up.
        QuestModule = new QuestModule(core, LeaguesModule, ClubModule, CampaignModule, DuelModule);
        ContractsModule = new ContractsModule(core);
    }

    /// <summary>
    /// These can be set only during construction, so a module handed to another above is the same
    /// instance that callers get here for the life of the context. A new module needs both a
    /// property and an assignment in the constructor.
    /// </summary>
    public RandomModule Random { get; }
    public MoneyModule MoneyModule { get; }
    public Queries Queries { get; }
    public PropertyModule PropertyModule { get; }
    public NotificationModule NotificationModule { get; }
    public BannerModule BannerModule { get; }
    public DuelModule DuelModule { get; }
    public TutorialModule TutorialModule { get; }
    public PlayerIdentity PlayerIdentity { get; }
    public CampaignModule CampaignModule { get; }
    public ClubModule ClubModule { get; }
    public LockerModule LockerModule { get; }
    public PlayerStatisticsModule PlayerStatisticsModule { get; }
    public PlayerSkillModule PlayerSkillModule { get; }
    public StateVersionModule StateVersionModule { get; }
    public MkTowerModule MkTowerModule { get; }
    public ItemCardModule ItemCardModule { get; }
    public CardDropModule CardDropModule { get; }
    public CardEffectsModule CardEffectsModule { get; }
    public SportsmansPowerCompareModule SportsmansPowerCompareModule { get; }
    public ShopCardsModule ShopCardsModule { get; }
    public PackageModule PackageModule { get; }
    public CompensationModule CompensationModule { get; }
    public EnergyModule EnergyModule { get; }
    public LeaguesModule LeaguesModule { get; }
    public DailyQuestModule DailyQuestModule { get; }
    public AnalyticsModule AnalyticsModule { get; }
    public QuestModule QuestModule { get; }
    public ContractsModule ContractsModule { get; }
}
