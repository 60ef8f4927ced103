using S;

namespace Tavrel.Tests;

/// <summary>Quest rows for the tests.</summary>
internal static class QuestDesign
{
    /// <summary>An achievement of the new profile, whose reward is 5 hard money and perhaps its next level.</summary>
    public static QuestDef AddAchievement(
        this Definitions defs,
        string id,
        QuestType type,
        int amount,
        string next = ""
    )
    {
        var row = new QuestDef
        {
            Id = id,
            QuestClass = QuestClass.Achievement,
            QuestType = type,
            Amount = amount,
            RevenueId = id,
            AddToDefaultState = !defs.Revenues.Exists(revenue => revenue.QuestId == id),
        };
        defs.Quests.Add(row);
        defs.Revenues.Add(
            new RevenueDef
            {
                Id = id,
                Real = 5,
                QuestId = next,
            }
        );
        return row;
    }

    /// <summary>The duel quests "a" to "e", each for two attacks without a pause.</summary>
    public static void AddDuelQuests(this Definitions defs, QuestType type = QuestType.QuestNonStopAttack) =>
        defs.Quests.AddRange(
            "abcde".Select(id => new QuestDef
            {
                Id = $"{id}",
                QuestClass = QuestClass.PvpQuest,
                QuestType = type,
                Amount = 2,
            })
        );

    public static string Progress(this TestCore game) =>
        string.Join(" ", game.State.QuestState.Select(quest => $"{quest.Id}:{quest.Completed}"));
}
