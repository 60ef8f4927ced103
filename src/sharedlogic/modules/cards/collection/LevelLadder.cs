/*
 * Converts a number of copies into a level for one rarity. The needs are sorted by level and each
 * is the cost of one step, not a running total, so LevelOf and Climb both walk them from the
 * bottom, subtracting as they go. A need of -1 ends the ladder.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>The levels of one rarity: the copies that each needs, and how strong it makes a card.</summary>
internal sealed class LevelLadder
{
    private const int EndMark = -1;

    private readonly CardRarity _rarity;
    private readonly List<CardRarityDef> _rows;
    private readonly int[] _needs;

    public LevelLadder(Definitions defs, CardRarity rarity)
    {
        _rarity = rarity;
        _rows = defs.CardsRarity.FindAll(row => row.Type == rarity);
        _needs = [.. _rows.OrderBy(row => row.Level).Select(row => row.QuantityToLvlUp)];
    }

    public int MaxLevel => _rows.Last(row => row.QuantityToLvlUp != EndMark).Level;

    public int PricePerCopy => _rows[0].Price;

    public CardRarityDef RowAt(int level) =>
        _rows.Find(row => row.Level == level)
        ?? throw new KeyNotFoundException($"{_rarity} cards have no level {level}.");

    public LevelInfo LevelOf(int copies)
    {
        // Without this case zero copies would fall short of the first need and give level 0.
        if (copies == 0)
            return new LevelInfo(0, 1);

        var level = 0;
        // With needs 1, 2, 4, -1, five copies pay 1 and 2 and leave 2, giving level 2; nine pay
        // all three and reach the end mark, giving level 3 with no spare.
        foreach (var need in _needs)
        {
            if (need == EndMark)
                return new LevelInfo(0, level);
            if (copies < need)
                break;

            copies -= need;
            level++;
        }

        return new LevelInfo(copies, level);
    }

    public IEnumerable<UpgradeInfo> Climb(int fromCopies, int toCopies)
    {
        var spent = 0;
        foreach (var need in _needs.TakeWhile(need => need != EndMark))
        {
            // With needs 1, 2, 4, going from 2 to 5 copies skips the first step, fills the second
            // from 1 to 2, then moves the third from 0 to 2 and stops.
            var before = KorvoMathf.Max(0, fromCopies - spent);
            if (before < need)
            {
                var reached = toCopies - spent >= need;
                yield return new UpgradeInfo(reached, before, need, reached ? need : toCopies - spent, need, spent);
                if (!reached)
                    yield break;
            }

            spent += need;
        }
    }
}
