namespace VX.Core.Engine.UI;

/// <summary>A button of a message board. It reports one click for each message.</summary>
public class MessageBoardButton : BehaviourPanel
{
    public ActionNative<MessageBoardButtonType>? EventClick;

    [Authored(Required = true)]
    private Label _label = null!;

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public MessageBoardButtonType ButtonType { get; set; }

    public override void Init(Panel owner)
    {
        base.Init(owner);
        ButtonType = MessageBoardButtonType.Disabled;
    }

    public override void DeInit()
    {
        EventClick = null;
        base.DeInit();
    }

    public virtual void SetSettings(MessageBoardButtonSettings settings, object?[]? args) =>
        (Text, ButtonType) = (settings.Text.SetMessageArgs(args), settings.ButtonType);

    /// <summary>The template ties this to its button's click.</summary>
    public virtual void OnPointerClick()
    {
        EventClick.SafeInvoke(ButtonType);
        EventClick = null;
    }
}
