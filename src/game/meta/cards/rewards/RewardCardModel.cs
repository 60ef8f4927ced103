using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// One card of a reward as the reveal needs it: what the player had before, what they have now, the copies given
/// and the levels they complete; or a hidden bonus card that only knows its drop tag until it is claimed.
/// </summary>
public sealed class RewardCardModel
{
    [Dependency]
    private CommandProcessor? _commandProcessor;

    private readonly SharedLogicCore _sharedLogicCore;
    private readonly string? _bonusTag;

    public RewardCardModel(Card cardAdded)
        : this()
    {
        SetCard(cardAdded);
    }

    /// <summary>A hidden bonus card.</summary>
    public RewardCardModel(string bonusTag)
        : this()
    {
        ViewModel.ShowAsBonus = true;
        _bonusTag = bonusTag;
    }

    private RewardCardModel()
    {
        ContainerHolder.Container.BuildUp(this);
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
        ViewModel = new RewardCardContext(this);
        MainCard = new CardModel();
        UpgradeCard = new CardModel();
        ViewModel.MainCard = MainCard.ViewModel;
        ViewModel.UpgradeCard = UpgradeCard.ViewModel;
    }

    /// <summary>Raised when a bonus card has become a real card.</summary>
    public event Action<RewardCardModel> EventCardGenerated = static _ => { };

    public CardModel MainCard { get; }

    /// <summary>The incoming copy that lands on the main card.</summary>
    public CardModel UpgradeCard { get; }

    public RewardCardContext ViewModel { get; }

    public string? BonusTag => _bonusTag;

    /// <summary>As given: its quantity is the number of copies.</summary>
    public Card? CardAdded { get; private set; }

    /// <summary>With the copies owned after the reward.</summary>
    public Card? ActualCard { get; private set; }

    /// <summary>With the copies owned before the reward.</summary>
    public Card? CardBeforAdding { get; private set; }

    public int AddedEquipCount { get; private set; }

    public bool IsNew { get; private set; }

    public bool IsUpgraded { get; private set; }

    public List<UpgradeInfo> Upgrades { get; private set; } = [];

    public bool IsActualCard => ActualCard?.Item is { } actual && MainCard.CardState == actual.ItemCardState;

    /// <summary>The shared logic has already added the card: what is owned now counts the reward.</summary>
    public void SetCard(Card cardAdded)
    {
        Upgrades = [];
        CardAdded = cardAdded;
        if (cardAdded.Item is not { } item)
        {
            AddedEquipCount = 0;
            ViewModel.Copies = 0;
            MainCard.Init(cardAdded);
            return;
        }

        var id = item.ItemCardState.Id;
        var cards = _sharedLogicCore.Context.ItemCardModule;
        var owned = cards.GetCardStateById(id)?.Quantity ?? 0;
        var given = item.ItemCardState.Quantity;
        ActualCard = new Card(_sharedLogicCore, id, owned);
        CardBeforAdding = new Card(_sharedLogicCore, id, owned - given);
        AddedEquipCount = given;
        ViewModel.Copies = given;
        UpgradeCard.Init(cardAdded);
        UpgradeCard.ViewModel.ShowLvl = false;
        MainCard.Init(CardBeforAdding);
        MainCard.SetCopiesAmount(1);
        Upgrades = cards.CalculateUpgrades(id, owned - given, owned);
        IsNew = owned == given;
        IsUpgraded = Upgrades.Exists(upgrade => upgrade.IsUpgraded);
        ViewModel.IsNew = IsNew;
        MainCard.ViewModel.IsNew = IsNew;
        if (IsUpgraded)
            _commandProcessor?.ExecuteCommand(new CommandCheckQuestUpgradeEquip());
    }

    /// <summary>Claims the bonus card: the shared logic draws it from the tag and hands it back before this returns.</summary>
    public void RecivedBonus()
    {
        _sharedLogicCore.Context.CardDropModule.EventGiveBonusCard += GiveBonusCard;
        _commandProcessor?.ExecuteCommand(new CommandGetFromTag { tag = _bonusTag ?? "" });
    }

    public void ShowActualCard()
    {
        if (ActualCard is not { } actual)
            return;

        MainCard.Init(actual);
        MainCard.SetCopiesAmount(1);
    }

    private void GiveBonusCard(Card card)
    {
        _sharedLogicCore.Context.CardDropModule.EventGiveBonusCard -= GiveBonusCard;
        SetCard(card);
        EventCardGenerated(this);
    }
}
