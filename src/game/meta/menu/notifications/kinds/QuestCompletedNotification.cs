/*
 * Resolves the quest once, when constructed, and uses that definition for the texts, the reward
 * and the serialized id. Execute lets the base class build and wire the box, then puts the quest's
 * reward on it. An unknown quest id therefore fails at construction, before anything is shown.
 */
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>A quest is done: the reward box shows what it pays.</summary>
public sealed class QuestCompletedNotification : TavrelNotificationBase
{
    private const string DescriptionFormat = "quest_notification_description";

    private readonly QuestDef _quest;

    /// <exception cref="KeyNotFoundException">No quest has the id.</exception>
    public QuestCompletedNotification(string questId) => _quest = DefinitionsComponent.Defs.QuestsById[questId];

    public override object Serialize() =>
        new NotificationContainer { CommandQuestNotification = new CommandQuestNotification { QuestId = _quest.Id } };

    /// <exception cref="KeyNotFoundException">The quest's reward is not in the design.</exception>
    public override void Execute(Action onExecuted)
    {
        // Goes first because it creates the box and stores its window, which SetRevenue needs.
        base.Execute(onExecuted);
        var revenue =
            FindRevenue(_quest.RevenueId)
            ?? throw new KeyNotFoundException($"There is no revenue '{_quest.RevenueId}'.");
        _msgWindow?.Get<MessageBoxRevenueScreen>()?.SetRevenue(revenue);
    }

    protected override MessageBoxScreen CreateMessageBoxScreen() =>
        MessageBoxRevenueScreen.ShowRevenueMessageBoxScreen("RewardSplashScreen");

    protected override void SetData()
    {
        // The caption is the quest's name as the definition holds it, while the description below
        // is already localized.
        _caption = _quest.Name;
        // The pattern's {0} is the quest's name and {1} its description. A pattern that comes back
        // null gives an empty description.
        _description = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationData.Get(DescriptionFormat) ?? "",
            LocalizationData.Get(_quest.Name),
            LocalizationData.Get(_quest.Description)
        );
    }
}
