using KorvoLib;
using S;

namespace Tavrel.SharedLogic;

// The extra card that a reward screen offers beside a drop.
public sealed partial class CardDropModule
{
    public event Action<Card>? EventGiveBonusCard;
    public event Action<BonusCardShowPlace>? EventBonusCardChanged;

    /// <summary>Not saved: the message may be shown again in the next run.</summary>
    public bool IsInfoMessageShowed { get; set; }

    public DateTime BonusCardLastTimestamp => new(core.State.BonusCardBooostLastTimeStamp);

    public DateTime TargetBonusCardTimestamp =>
        BonusCardLastTimestamp + TimeSpan.FromSeconds(core.ConstantSettings.BonusCardBoosterTime);

    public bool IsBonusCardBoosterActivated(DateTime currentTimestamp) => currentTimestamp < TargetBonusCardTimestamp;

    public void ShowBonusCardMessage(DateTime commandTimestamp)
    {
        if (!IsBonusCardBoosterActivated(commandTimestamp) && !IsInfoMessageShowed)
            EventBonusCardChanged?.Invoke(BonusCardShowPlace.InBattle);
    }

    /// <summary>The screen waits for a card, so a tag with nothing left to give yields a common one.</summary>
    public void GetCardFromTag(string tag)
    {
        var row = core.Defs.CardTagById[tag];
        if (row.Type != CardTagType.Item)
            LogProvider.OnEventLogError($"{tag} can't get item from not item tag");

        var card =
            GetItemCardFromTag(row, [])
            ?? GenerateCardByRarity(CardRarity.Common, 1)
            ?? throw new InvalidOperationException("A card type has no common card that can drop.");
        SaveCard(card);
        EventGiveBonusCard?.Invoke(card);
    }
}
