using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A stored notice of cards given: when its turn comes it opens the card reward screen with them.</summary>
public sealed class RewardCardsNotification : INotificationBase
{
    [Dependency]
    private Gui? _gui;

    private readonly SharedLogicCore _sharedLogicCore;
    private readonly List<Card> _cards = [];
    private RewardScreenState _state;
    private List<string>? _bonusTags;

    public RewardCardsNotification()
    {
        ContainerHolder.Container.BuildUp(this);
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
    }

    public IReadOnlyList<Card> Cards => _cards;

    public RewardScreenState State => _state;

    public IReadOnlyList<string>? BonusTags => _bonusTags;

    /// <summary>The cards were bought in the card shop, and are headed as a purchase.</summary>
    public bool IsPurchase { get; set; }

    public void AddRewardCardsNotification(
        IEnumerable<Card> cards,
        RewardScreenState state,
        IEnumerable<string>? bonusTags
    )
    {
        _cards.Clear();
        _cards.AddRange(cards);
        _state = state;
        _bonusTags = bonusTags?.ToList();
    }

    /// <summary>Rebuilds the notice from its stored form.</summary>
    public void AddRewardCardsNotification(CommandGetRewardCardsNotification stored)
    {
        var (cards, state, tags) = RewardCardsStoredForm.Read(stored, _sharedLogicCore);
        AddRewardCardsNotification(cards, state, tags);
        IsPurchase = stored.IsPurchase;
    }

    public object Serialize() => RewardCardsStoredForm.Write(_cards, _state, _bonusTags, packageType: null, IsPurchase);

    public void Execute(Action onExecuted) =>
        _gui
            ?.Show<CardRewardScreen>(GuiScreenType.Overlay)
            .ShowCards(_cards, onExecuted, _bonusTags, _state, IsPurchase);
}
