using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The first bout of a new player: a standard bout, on leaving which the game asks the player to register.</summary>
public sealed class FirstBattleRound(CampaignEventType battleMode) : StandardRound(battleMode)
{
    private const string BoxTemplate = "MessageBoxEventScreen";

    public override void Dispose()
    {
        base.Dispose();
        // Fenced again, the bout goes on: the invitation would stand over its start.
        if (Mediator.IsRestarting)
            return;

        var box = MessageBoxScreen.Show(BoxTemplate);
        box.Setup(
            "tutorial_first_battle_caption",
            "tutorial_first_battle_registration",
            null,
            "unlock_yes",
            null,
            null,
            () =>
            {
                if (!box.IsAutoHide)
                    return;

                box.Close();
                ContainerHolder.Container.Resolve<Gui>()?.Show<RegistrationScreen>(GuiScreenType.Screen);
            }
        );
    }
}
