using System.Globalization;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The coach suggests duels, with the rating that they need and the player's own.</summary>
public sealed class CoachPvpQuestion() : CoachQuestionNotification(CoachQestionType.PvpEnter)
{
    private const string MessageEventId = "tutorial_tournament";

    /// <summary>The description is a ready text: the player's rating and the one the next event needs.</summary>
    protected override void SetData()
    {
        var message = Message(MessageEventId);
        var blockers = ContainerHolder.Container.Resolve<BlockerManager>();
        _localizeDesc = false;
        (_caption, _buttonA, _buttonB) = (message.CaptionId, "duel_button_label", "");
        _description = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationData.Get(message.DescriptionId) ?? "",
            blockers?.CurrentBlockerValue ?? 0,
            blockers?.TargetBlockerValue ?? 0
        );
    }

    protected override void OnButtonA()
    {
        _gui.Show<MainMenuScreen>(GuiScreenType.Screen, preload: false, addToStack: false).DuelTutorial = true;
        _localizeDesc = true;
    }
}
