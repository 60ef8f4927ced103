/*
 * Builds a SelectedCardContext from an item card by combining its fixed definition with what the
 * shared logic computes from its changing state. The constructor fills in dependencies, creates
 * the context, takes the definition and state from the card and then runs Fill once. After an
 * upgrade, UpdateContextAfterUpgradeCard swaps the state and rewrites only the values listed
 * there. EquippedCardPower is set by neither path, so the owner must call RecalculateStats after
 * either one.
 */
using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Fills the detailed view of one owned item card: exact values, school, bonuses and the worn card's power.</summary>
public sealed class SelectedCardModel
{
    /// <summary>
    /// Type name, then rarity name: a Legendary card's key ends in "_Legendary".
    /// </summary>
    private const string RarityTypeTextFormat = "{0}_{1}";
    private const int Percent = 100;

    [Dependency]
    private LocalizationData? _localizationData;

    private readonly SharedLogicCore _sharedLogicCore;

    /// <param name="card">Must hold an item card.</param>
    /// <exception cref="ArgumentException">The card holds money only.</exception>
    public SelectedCardModel(Card card)
    {
        // Must come before Fill, which reads the injected texts; without them the raw keys are
        // shown.
        ContainerHolder.Container.BuildUp(this);
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
        Context = new SelectedCardContext(this);
        var item = card.Item ?? throw new ArgumentException("Only an item card is shown in detail.", nameof(card));
        CardDef = item.ItemCardDef;
        CardState = item.ItemCardState;
        Fill();
    }

    public SelectedCardContext Context { get; }

    public ItemCardDef CardDef { get; }

    /// <summary>
    /// Replaced on an upgrade, while CardDef stays the same for the model's life.
    /// </summary>
    public ItemCardState CardState { get; private set; }

    /// <summary>Brings the values up to the card's new state; name, rarity, school and texts stay.</summary>
    public void UpdateContextAfterUpgradeCard(ItemCard itemCard)
    {
        // Comes first, because the effects, the quantity and the level below are all computed from
        // this property.
        CardState = itemCard.ItemCardState;
        var modules = _sharedLogicCore.Context;
        var effects = modules.CardEffectsModule.CardEffectsFactory.GetContainer(CardState);
        var quantity = modules.ItemCardModule.GetQuantityToLvlUp(CardState);
        // RecalculateStats reads this power, so run it again after an upgrade or EquippedCardPower
        // still reflects the old one.
        Context.CardPower = effects.Power;
        Context.CardProgress = quantity.Current;
        Context.ToLvlUp = quantity.ToLevelUp;
        // The cast forces a fractional division: 3 cards of 4 give 0.75, where whole numbers would
        // give 0.
        Context.UpgradeRatio = (float)quantity.Current / quantity.ToLevelUp;
        Context.Attack = effects.Attack;
        Context.Protection = effects.Protection;
        Context.Energy = effects.Energy;
        Context.MasteryBonus = MasteryBonusOf(CardDef);
        Context.Level = modules.CardEffectsModule.GetLevelOfCard(CardState).Level;
    }

    /// <summary>Run after building and whenever the card worn in the slot may have changed.</summary>
    public void RecalculateStats() =>
        Context.EquippedCardPower = EquippedPower.Of(CardDef, Context.CardPower, _sharedLogicCore);

    private void Fill()
    {
        var def = CardDef;
        var modules = _sharedLogicCore.Context;
        var effects = modules.CardEffectsModule.CardEffectsFactory.GetContainer(CardState);
        var quantity = modules.ItemCardModule.GetQuantityToLvlUp(CardState);
        var level = modules.CardEffectsModule.GetLevelOfCard(CardState);
        var context = Context;
        context.Name = def.Name;
        context.CardType = def.Type;
        // The enum member's name serves as the icon's name, so renaming a member changes which
        // icon is asked for.
        context.CardTypeIcon = def.Type.ToString();
        context.CardIcon = def.Icon;
        context.CardPower = effects.Power;
        context.CardProgress = quantity.Current;
        context.CardRarity = def.Rarity;
        context.ToLvlUp = quantity.ToLevelUp;
        context.UpgradeRatio = (float)quantity.Current / quantity.ToLevelUp;
        context.Interactable = false;
        context.IsEquipped = false;
        context.AdditionalInfo = "";
        context.IsMoneyCard = false;
        context.Attack = effects.Attack;
        context.Protection = effects.Protection;
        context.Energy = effects.Energy;
        context.SchoolType = def.SchoolType;
        context.ShowLvl = true;
        context.SchoolGroupName = def.SchoolType.ToString();
        // A card without a style school: the opposite sense of the list card's flag of the same name.
        context.IsNonStyle = def.SchoolType == StyleSchoolType.NoneStyle;
        context.MasteryBonus = MasteryBonusOf(def);
        // A move card has an empty bonus name, so this becomes an empty text; the invariant
        // culture keeps the capitals independent of the player's system language.
        context.SchoolBonus = ItemCardDefUtils
            .GetSchoolBonusInfo(def, _localizationData)
            .name.ToUpper(CultureInfo.InvariantCulture);
        // Read only here; an upgrade does not refresh it.
        context.IsNew = modules.ItemCardModule.IsNewCard(def.Id);
        context.CardId = def.Id;
        var key = string.Format(RarityTypeTextFormat, def.Type, def.Rarity);
        context.CardRarityTypeText = _localizationData?.Get(key) ?? key;
        context.Level = level.Level;
        context.ActionType = CardUtils.GetTypeAction(def);
        // Rounded as it stands, while the mastery bonus is first multiplied by 100.
        context.BoostBonus =
            def.Rarity == CardRarity.Legendary
                ? (int)MathF.Round(_sharedLogicCore.ConstantSettings.SpecialActionBoostBonus)
                : 0;
    }

    /// <summary>
    /// Turns a fraction into whole percent for Rare and Legendary cards, and gives 0 for other
    /// rarities. A MasterBonus of 0.126 becomes 12.6 and then 13; the cast alone would cut it to
    /// 12.
    /// </summary>
    private int MasteryBonusOf(ItemCardDef def) =>
        def.Rarity is CardRarity.Rare or CardRarity.Legendary
            ? (int)MathF.Round(_sharedLogicCore.ConstantSettings.MasterBonus * Percent)
            : 0;
}
