/*
 * Gathers card values as floats that callers add to and then finish with RoundValues. Power is a
 * stored sum, so after a change to a part it is stale until RecalculatePower runs; RoundValues
 * calls that last, so Power adds up the rounded parts.
 */
using System.Globalization;

namespace Tavrel.SharedLogic;

/// <summary>The attack, protection and energy of a card, and their sum, its power.</summary>
public class CardEffectsContainer : ICloneable
{
    public const int RoundDigits = 0;

    public float Energy { get; set; }

    public float Protection { get; set; }

    public float Attack { get; set; }

    public float Power { get; set; }

    public virtual void RoundValues()
    {
        Energy = Round(Energy);
        Protection = Round(Protection);
        Attack = Round(Attack);
        RecalculatePower();
    }

    public void RecalculatePower() => Power = Attack + Energy + Protection;

    public virtual CardEffectsContainer Clone()
    {
        var copy = (CardEffectsContainer)MemberwiseClone();
        copy.RecalculatePower();
        return copy;
    }

    object ICloneable.Clone() => Clone();

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"Power = {Attack + Protection + Energy} (A: {Attack}; P: {Protection}; E: {Energy}"
        );

    /// <summary>
    /// Halves go away from zero: 2.5 becomes 3, where the default rounding to even would give 2.
    /// </summary>
    private static float Round(float value) =>
        (float)Math.Round((double)value, RoundDigits, MidpointRounding.AwayFromZero);
}
