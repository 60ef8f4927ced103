/*
 * Runs the shop stretch as a road of its own, first starting a registered player for it.
 */
using S;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Cards;

/// <summary>The shops alone.</summary>
internal sealed class ShopsRoad : IRoad
{
    public string Name => "shops";

    public void Play(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Woman);
        ShopsStretch.Play(player);
    }
}
