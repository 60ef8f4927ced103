using System.Globalization;
using S;

namespace Tavrel.BattleProtocol;

/// <summary>An action that took the initiative in a bout, paired with the opponent's answer to it, if any.</summary>
public readonly struct BattleProtocolRecordsSequence(
    BattleProtocolRecord initiative,
    BattleProtocolRecord? response,
    int priority
)
{
    public BattleProtocolRecord Initiative { get; } = initiative;

    public BattleProtocolRecord? Response { get; } = response;

    public int Priority { get; } = priority;

    /// <summary>Seconds between the initiative and the answer; 0 when nothing answered it.</summary>
    public float GetDelay() => Response is { } response ? MathF.Abs(Initiative.Timestamp - response.Timestamp) : 0;

    public override string ToString()
    {
        var text =
            "Initiative { "
            + Initiative.Action
            + " on "
            + Initiative.Distance.ToString(CultureInfo.InvariantCulture)
            + " with "
            + Initiative.Result
            + "}  --  ";
        if (Response is not { } response)
            return text + ". No response";

        return text
            + "Response { "
            + response.Action
            + " on "
            + response.Distance.ToString(CultureInfo.InvariantCulture)
            + " with "
            + response.Result
            + " }";
    }
}
