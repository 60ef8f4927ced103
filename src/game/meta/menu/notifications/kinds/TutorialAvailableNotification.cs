/*
 * Finds the move that a campaign level teaches and announces it in the base class's reward box.
 * The search runs once in the constructor; SetData then builds the texts from the move, and
 * SetupMessageBoxScreen puts the move on the box. When no move is found the error is logged and
 * the notice can still be shown, without texts or move.
 */
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Tells that a lesson of a move can be taken. It is shown at once, and never waits in the profile.</summary>
public sealed class TutorialAvailableNotification : TavrelNotificationBase
{
    /// <summary>
    /// Only these four slots have a word for the description; SetData treats a move in another slot
    /// as not basic.
    /// </summary>
    private static readonly Dictionary<BattleActionSlot, string> MoveWords = new()
    {
        [BattleActionSlot.SlotAttack] = "tutorial_event_attack_move",
        [BattleActionSlot.SlotFeint] = "tutorial_event_special_move",
        [BattleActionSlot.SlotParry] = "tutorial_event_defence_move",
        [BattleActionSlot.SlotAttackCritical] = "tutorial_event_critical_move",
    };

    private readonly BattleActionDef? _action;

    public TutorialAvailableNotification(Definitions defs, CampaignLevelDef levelDef)
    {
        // Goes through the action types in order of value and takes the first whose lesson is this
        // level and which has a definition. A matching type without a definition is passed over.
        _action = TaughtMove(defs, levelDef.Id);
        if (_action == null)
            Debug.LogError("Can't find action binded to tutorial " + levelDef.Id);
    }

    public override object? Serialize()
    {
        // Gives no payload, so a caller has to accept null from this kind of notice.
        Debug.LogError("Trying to serialize Tutorial notification. Is not allowed");
        return null;
    }

    protected override void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted)
    {
        base.SetupMessageBoxScreen(msgBox, onExecuted);
        // Depends only on the move being found, so a move whose slot has no word is still shown on
        // the box, though its texts stay null.
        if (_action != null && msgBox is MessageBoxRevenueScreen box)
            box.SetMove(_action.Type.ToString());
    }

    protected override void SetData()
    {
        // Caption and description stay null; the constructor has already logged the missing move.
        if (_action == null)
            return;

        if (!MoveWords.TryGetValue(_action.Slot, out var moveWord))
        {
            Debug.LogError(
                "Trying to show tutorial notification for action " + _action.Type + " which not basic action"
            );
            return;
        }

        // The move's localized name fills {0} of the caption. In the description {0} is the word
        // for the slot and {1} the name, so an attack move puts the attack word first.
        var name = LocalizationData.Get(_action.Name);
        _caption = Format("tutorial_event_available_caption", name);
        _description = Format("tutorial_event_available_description", LocalizationData.Get(moveWord), name);
    }

    // The lesson of a move is the only link from a level to the move it teaches.
    private static BattleActionDef? TaughtMove(Definitions defs, string levelId) =>
        Enum.GetValues<BattleActionType>()
            .Where(type => ActionTutorialNotificationUtils.TutorialLevelId(type) == levelId)
            .Select(type => defs.BattleActionsByType.GetValueOrDefault(type))
            .FirstOrDefault(action => action != null);

    /// <summary>
    /// A key without a text gives an empty string, and a null argument is formatted as empty.
    /// </summary>
    private string Format(string key, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationData.Get(key) ?? "", arguments);
}
