namespace Tavrel.SharedLogic;

/// <summary>Values that a level sets for a fighter, in place of those of the fighter's cards.</summary>
public sealed class AdditionEffects
{
    public float Energy { get; set; }

    public float Protection { get; set; }

    public float Attack { get; set; }

    public float Power => Energy + Protection + Attack;

    public static AdditionEffects operator +(AdditionEffects left, AdditionEffects right) =>
        new()
        {
            Energy = left.Energy + right.Energy,
            Protection = left.Protection + right.Protection,
            Attack = left.Attack + right.Attack,
        };
}
