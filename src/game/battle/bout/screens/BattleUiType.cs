namespace Tavrel;

/// <summary>What a part of the fight's interface needs before it is shown; the values combine as flags.</summary>
[Flags]
public enum BattleUiType
{
    // Spelt as stored in the screens' content.
    Standart = 0,
    Critical = 1,
    CriticalTutorial = 2,
}
