using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Reports, once for each profile, what the player has: the equipment and its power, the money and every card.</summary>
public sealed class SendBasicStats : StartUpTask
{
    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    protected override void Start()
    {
        var modules = _sharedLogicCore.Context;
        if (!modules.AnalyticsModule.DefaultInfoSended)
        {
            _commandProcessor.ExecuteCommand(new CommandSendBasicStats());
            var cards = modules.ItemCardModule;
            var cardRows = _sharedLogicCore.Defs.ItemCardsById;
            _stats.LogDefaultOrConvertState(
                cards.EquippedCards.ConvertAll<ItemCardDef>(card => cardRows[card.Id]),
                modules.AnalyticsModule.TotalAmountPurchasesToReal,
                modules.MoneyModule.Ingame,
                modules.MoneyModule.Real,
                cards.OwnedCards,
                // Cut toward zero here; the card-equipped report rounds the same power to the nearest.
                (int)cards.CardSetEffects.Power
            );
            _sharedLogicCore.Log("DefaultInfoSended");
        }

        Complete();
    }
}
