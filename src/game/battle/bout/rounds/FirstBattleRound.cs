using S;

namespace Tavrel;

/// <summary>The first bout of a new player: a standard bout, after which a tap on the coach's box leads to the registration.</summary>
public sealed class FirstBattleRound(CampaignEventType battleMode) : StandardRound(battleMode)
{
    private const string BoxTemplate = "MessageBoxEventScreen";

    public override void Dispose()
    {
        base.Dispose();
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
                ContainerHolder
                    .Container.Resolve<KorvoLib.UI.Gui>()
                    ?.Show<RegistrationScreen>(KorvoLib.UI.GuiScreenType.Screen);
            }
        );
    }
}
