using System.Globalization;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The coach suggests duels, with the rating that they need and the player's own.</summary>
public sealed class CoachPvpQuestion() : CoachQuestionNotification(CoachQestionType.PvpEnter)
{
    private const string MessageEventId = "tutorial_tournament";

    protected override void SetData()
    {
        var message = Message(MessageEventId);
        _localizeDesc = false;
        (_caption, _buttonA, _buttonB) = (message.CaptionId, "duel_button_label", "");
        _description = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationData.Get(message.DescriptionId) ?? "",
            0,
            0
        );
    }

    protected override void OnButtonA() => _localizeDesc = true;
}
