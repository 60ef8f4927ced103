using S;

namespace Tavrel.SharedLogic;

/// <summary>Classes a duel opponent for the report of a bout.</summary>
public static class PvpUtils
{
    /// <summary>The result describes the opponent: weak when the player has more power.</summary>
    public static PowerEquals GetPowerEquals(float player, float opponent)
    {
        if (player == opponent)
            return PowerEquals.Identical;

        return player > opponent ? PowerEquals.Weak : PowerEquals.Strong;
    }
}
