/*
 * Holds the tuning of one opponent as plain fields, and can write the whole set over another
 * instance. The fields are strings, numbers and flags, so after a copy the two objects can be
 * changed independently.
 */
namespace KorvoLib.SharedLogic.Defs;

/// <summary>How a computer opponent fences. Times are in seconds.</summary>
public sealed class AIBehaviorDef
{
    [RowKey]
    public string Id = "";

    public string CountryId = "";
    public string BannerId = "";
    public float Aggression;
    public float AggressionWeight;
    public float DefenceWeight;
    public float MinTimeInIdle;
    public float MaxTimeInIdle;
    public float MinDefenceTime;
    public float MaxDefenceTime;
    public float MinDefenceDistance;
    public float MaxDefenceDistance;
    public float ChanceOfBlocking;
    public float ChanceToBeatOppAttack;
    public float ChanceCounterAttack;
    public float ChanceToProvokeOppAttack;
    public float ChanceToUseSpecial;
    public float AntiSpamTimer;
    public bool IsTutorial;
    public bool IsCanMove;

    /// <summary>
    /// Overwrites an existing object instead of returning a new one, so code that already holds the
    /// target sees the new values. The target must not be null. Each field is assigned by hand: one
    /// added to the class but not here would keep the target's old value without any error.
    /// </summary>
    public void CopyTo(AIBehaviorDef target)
    {
        // The key is copied too, so the target takes on this row's identity and loses its own.
        target.Id = Id;
        target.CountryId = CountryId;
        target.BannerId = BannerId;
        target.Aggression = Aggression;
        target.AggressionWeight = AggressionWeight;
        target.DefenceWeight = DefenceWeight;
        target.MinTimeInIdle = MinTimeInIdle;
        target.MaxTimeInIdle = MaxTimeInIdle;
        target.MinDefenceTime = MinDefenceTime;
        target.MaxDefenceTime = MaxDefenceTime;
        target.MinDefenceDistance = MinDefenceDistance;
        target.MaxDefenceDistance = MaxDefenceDistance;
        target.ChanceOfBlocking = ChanceOfBlocking;
        target.ChanceToBeatOppAttack = ChanceToBeatOppAttack;
        target.ChanceCounterAttack = ChanceCounterAttack;
        target.ChanceToProvokeOppAttack = ChanceToProvokeOppAttack;
        target.ChanceToUseSpecial = ChanceToUseSpecial;
        target.AntiSpamTimer = AntiSpamTimer;
        target.IsTutorial = IsTutorial;
        target.IsCanMove = IsCanMove;
    }
}
