/*
 * Builds one large profile, serializes it with TavrelSerializer and parses those bytes with the
 * stock Protobuf parser, so that both sides hold the same content. Compare then sets our action
 * beside the stock one, first for writing and then for reading, and gives a time figure and an
 * allocation figure for each. The stock side is measured in the same run as the yardstick, so the
 * time is a ratio and depends less on the speed of the machine.
 */
using Google.Protobuf;
using S;

namespace Tavrel.Workshop.Benches;

/// <summary>Our codec beside the stock classes, on a profile at the end of a career.</summary>
internal sealed class CodecBench : IBench
{
    private const int Rounds = 5;

    public string Name => "codec";

    public IEnumerable<Figure> Run()
    {
        var ours = LargeProfile();
        var bytes = TavrelSerializer.Serialize(ours);
        var stock = Stock.SportsmanState.Parser.ParseFrom(bytes);
        return
        [
            .. Compare(
                $"writing {bytes.Length} bytes",
                () => TavrelSerializer.Serialize(ours),
                () => stock.ToByteArray()
            ),
            .. Compare(
                "reading them",
                () => TavrelSerializer.Deserialize<SportsmanState>(bytes),
                () => Stock.SportsmanState.Parser.ParseFrom(bytes)
            ),
        ];
    }

    // The two take turns, so that a busy moment of the machine does not fall on one of them alone.
    private static Figure[] Compare(string what, Action ours, Action stock)
    {
        // The query is lazy: nothing is timed until Percentile enumerates it, once. Each of the
        // five rounds divides our median by the stock one, and Percentile takes the third smallest
        // of the five ratios, so one or two unusually high ones do not set the figure.
        var ratios = Enumerable
            .Range(0, Rounds)
            .Select(_ => Measure.MedianMilliseconds(ours) / Measure.MedianMilliseconds(stock));
        return
        [
            Figure.AtMost($"{what}: time, against the stock classes", Measure.Percentile(ratios, 0.5), 1.1, "times"),
            Figure.AtMost($"{what}: allocation", Measure.AllocatedBytes(ours), Measure.AllocatedBytes(stock), "bytes"),
        ];
    }

    private static SportsmanState LargeProfile()
    {
        // Counts from 1, so Many(3, n => n * 1000) gives 1000, 2000 and 3000.
        static IEnumerable<T> Many<T>(int count, Func<int, T> make) => Enumerable.Range(1, count).Select(make);

        var profile = new SportsmanState
        {
            Name = "Marchand",
            Ingame = 12400,
            RandomSeed = -77,
            Version = 18,
            DuelState = new(),
            MkTowerStates = new(),
        };
        profile.Levels.AddRange(
            Many(
                130,
                n => new S.CampaignLevelState
                {
                    Id = $"level_{n}",
                    EventState = EventState.Passed,
                    CurrenLevel = n,
                    PassedCounter = 2,
                }
            )
        );
        profile.OwnedCards.AddRange(Many(50, n => new ItemCardState { Id = $"item_card_{n}", Quantity = n * 3 }));
        profile.QuestState.AddRange(
            Many(
                40,
                n => new QuestState
                {
                    Id = $"achievement_{n}",
                    Completed = n,
                    Timestamp = long.MaxValue / 14,
                    RevenueUsed = true,
                }
            )
        );
        profile.ReceivedMessageEvents.AddRange(Many(60, n => $"story_message_{n}"));
        profile.DuelState.PreviousOpponents.AddRange(Many(6, n => n * 1000));
        profile.MkTowerStates.TowerModes.AddRange(Many(2, n => new MkTowerState { MkPoints = 700 * n }));
        // Has to follow the line that adds the modes, since it walks those already in the list;
        // five steps in each of two modes make ten.
        profile.MkTowerStates.TowerModes.ForEach(mode =>
            mode.Steps.AddRange(Many(5, n => new TowerStep { StepId = $"step_{n}", IsPassed = true }))
        );
        return profile;
    }
}
