using KorvoLib.NotificationSystem;
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>The coach introduces a feature that has just opened: one button goes there, the other declines.</summary>
public abstract class CoachQuestionNotification(CoachQestionType questionType) : TavrelNotificationBase
{
    private const string Template = "CoachQuestionScreen";
    private const string ManagerTemplate = "ManagerQuestionScreen";

    private string _template = Template;

    protected bool _localizeDesc = true;

    public CoachQestionType QuestionType { get; } = questionType;

    /// <summary>Null for a kind that is not made here.</summary>
    public static INotificationBase? Create(CoachQestionType questionType) =>
        questionType switch
        {
            CoachQestionType.PvpEnter => new CoachPvpQuestion(),
            CoachQestionType.ClubEnter => new CoachClubQuestion(),
            CoachQestionType.TowerEnter => new CoachTowerQuestion(),
            CoachQestionType.ContractsEnter => new CoachContractsQuestion(),
            CoachQestionType.TutorialPackage => new CoachTutorialPackageQuestion(),
            _ => null,
        };

    public override object Serialize() =>
        new NotificationContainer
        {
            CommandCoachQuestionNotification = new CommandCoachQuestionNotification { questionType = QuestionType },
        };

    protected override MessageBoxScreen CreateMessageBoxScreen() => MessageBoxScreen.Show(_template);

    /// <summary>Each button does its part and ends the question; a press elsewhere does nothing.</summary>
    protected override void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted) =>
        msgBox.Setup(
            _caption,
            _description,
            _buttonA,
            _buttonB,
            () =>
            {
                OnButtonA();
                onExecuted();
            },
            () =>
            {
                OnButtonB();
                onExecuted();
            },
            null,
            _localizeDesc
        );

    /// <exception cref="KeyNotFoundException">The design lacks the message.</exception>
    protected MessageEventDef Message(string messageEventId) =>
        DefinitionsComponent.Defs.MessageEventsById[messageEventId];

    /// <summary>Takes the texts of a story message, and the two labels; a message of the manager's shows her in the box.</summary>
    protected void Prepare(string messageEventId, string buttonA, string buttonB)
    {
        var message = Message(messageEventId);
        _template = message.SenderType == MessageEventSenderType.Manager ? ManagerTemplate : Template;
        (_caption, _description, _buttonA, _buttonB) = (message.CaptionId, message.DescriptionId, buttonA, buttonB);
    }

    /// <summary>Closes the box for good, so that the next showing loads it anew.</summary>
    protected void CloseBox()
    {
        if (_msgWindow is { IsAlive: true } box)
            _gui.Close(box);
    }
}
