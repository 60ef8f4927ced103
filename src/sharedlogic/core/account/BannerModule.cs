using S;

namespace Tavrel.SharedLogic;

/// <summary>Tells which banner the player fences under.</summary>
public sealed class BannerModule(SharedLogicCore core)
{
    /// <summary>Empty when no banner is equipped.</summary>
    public string CurrentBannerCardId =>
        core.State.EquippedCards.Find(card => core.Defs.ItemCardsById[card.Id].Type == ItemCardType.Banner)?.Id ?? "";
}
