/*
 * Fills a board from its settings and passes one callback on to its buttons. SetSettings detaches
 * the old callback, so the new one has to be assigned after it. Hide detaches it again, so a click
 * during the hiding animation reports nothing.
 */
namespace VX.Core.Engine.UI;

/// <summary>A panel with a message, and as many of its buttons as that message has answers.</summary>
public class MessageBoardPanel : Panel
{
    [Authored(Required = true)]
    private Label _label = null!;

    [Authored]
    public List<MessageBoardButton> Buttons { get; private set; } = [];

    public string Message
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public int Priority { get; private set; }

    public ActionNative<MessageBoardButtonType>? Callback
    {
        get;
        set
        {
            // The old handler comes off before the new one goes on, or a click would also answer
            // the previous message.
            foreach (var button in Buttons)
            {
                button.EventClick -= field;
                button.EventClick += value;
            }

            field = value;
        }
    }

    public override void Init(Camera? camera)
    {
        base.Init(camera);

        // Buttons that are switched off have not been collected.
        Buttons.ForEach(AddBehaviour);
    }

    public override void Hide()
    {
        Callback = null;
        base.Hide();
    }

    public virtual void SetSettings(MessageBoardPanelSettings settings, object?[]? args)
    {
        var answers = settings.ButtonsSettings;
        // Checked before anything changes, so a refused message leaves the board as it was. With
        // three buttons and two answers, buttons 0 and 1 are filled and button 2 is switched off.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(answers.Count, Buttons.Count, nameof(settings));
        Callback = null;
        foreach (var (index, button) in Buttons.Index())
        {
            button.Owner.IsActive = index < answers.Count;
            if (index < answers.Count)
                button.SetSettings(answers[index], args);
        }

        (Message, Priority) = (settings.Message.SetMessageArgs(args), settings.Priority);
    }
}
