/*
 * Numbers the navigation buttons from 1 to 20 for LogGoToScreen, which reports what
 * TavrelStatExtension.GetIdScreen returns for the value; 0 has no member, so a default value names
 * no button.
 */
namespace Tavrel;

/// <summary>The navigation button that the player pressed.</summary>
public enum GoToScreenId
{
    MainMenuToAchievement = 1,
    MainMenuToStoreCards = 2,
    MainMenuToClub = 3,
    MainMenuToStyle = 4,
    MainMenuToEquipments = 5,
    MainMenuToCampaign = 6,
    MainMenuToStoreBoosterPackes = 7,
    MainMenuToStoreCurrency = 8,
    MainMenuToTower = 9,
    MainMenuToDuel = 10,
    ToolbarToProfile = 11,
    ToolbarToEquipments = 12,
    ToolbarToStyle = 13,
    ToolbarToStore = 14,
    EquipmentsToStore = 15,
    EquipmentsToAbout = 16,
    DailyBusterPackScreen = 17,
    ContractsScreen = 18,
    ContractsScreenBoosterPack = 19,
    LeagueScreen = 20,
}
