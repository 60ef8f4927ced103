namespace Tavrel;

/// <summary>Where the player came from when a screen opened.</summary>
public enum Transition
{
    OfReward = 0,
    OfMainMenu = 1,
    OfToolBar = 2,
    OfEquipment = 3,
}
