using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps the shop open for a player who has been in it.</summary>
internal sealed class ConvertorV10_V11(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 11)
{
    protected override void Rewrite(DateTime now)
    {
        if ((State.MetaTutorialNewPlayersFlags & (int)MetaTutorialNewPlayersFlags.ShopFirstEnter_) != 0)
            State.UnlockedLockers.Add(ConstantSettings.ShopButtonsLockerId);
    }
}
