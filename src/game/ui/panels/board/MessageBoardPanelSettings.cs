namespace VX.Core.Engine.UI;

/// <summary>A message with its buttons. One of a higher priority pushes it away.</summary>
public sealed class MessageBoardPanelSettings
{
    public int Priority { get; set; }

    public string Message { get; set; } = "";

    public List<MessageBoardButtonSettings> ButtonsSettings { get; set; } = [];

    /// <summary>For the caller to keep. The container calls only the one that is given with the request.</summary>
    public ActionNative<MessageBoardButtonType>? Callback { get; set; }
}
