using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A stored notice of a package given: when its turn comes the package is opened and its cards revealed.</summary>
public sealed class BoosterNotification : INotificationBase
{
    [Dependency]
    private Gui? _gui;

    private readonly SharedLogicCore _sharedLogicCore;
    private readonly List<Card> _cards = [];
    private RewardScreenState _state;
    private string _packageType = "";
    private List<string>? _bonusTags;

    public BoosterNotification()
    {
        ContainerHolder.Container.BuildUp(this);
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
    }

    public IReadOnlyList<Card> Cards => _cards;

    public string PackageType => _packageType;

    /// <summary>The package was bought in the package shop, and its cards are headed as a purchase.</summary>
    public bool IsPurchase { get; set; }

    public void AddRewardCardsNotification(
        IEnumerable<Card> cards,
        RewardScreenState state,
        string packageType,
        IEnumerable<string>? bonusTags
    )
    {
        _cards.Clear();
        _cards.AddRange(cards);
        _state = state;
        _packageType = packageType;
        _bonusTags = bonusTags?.ToList();
    }

    /// <summary>Rebuilds the notice from its stored form.</summary>
    public void AddRewardCardsNotification(CommandGetRewardCardsNotification stored)
    {
        var (cards, state, tags) = RewardCardsStoredForm.Read(stored, _sharedLogicCore);
        AddRewardCardsNotification(cards, state, stored.PackageType, tags);
        IsPurchase = stored.IsPurchase;
    }

    public object Serialize() => RewardCardsStoredForm.Write(_cards, _state, _bonusTags, _packageType, IsPurchase);

    /// <exception cref="KeyNotFoundException">The package is not in the tables.</exception>
    public void Execute(Action onExecuted)
    {
        var package = _sharedLogicCore.Defs.CardPackageById[_packageType];
        _gui?.Show<BoosterRewardScreen>(GuiScreenType.Overlay)
            .Initialize(_cards, onExecuted, _state, package, _bonusTags, IsPurchase);
    }
}
