using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>A scripted message of the story or of a lesson, and what sets it off.</summary>
public sealed class MessageEventDef
{
    [RowKey]
    public string Id = "";

    public string ScreenPresetId = "";
    public string SenderPresetId = "";
    public string CaptionId = "";
    public string DescriptionId = "";

    /// <summary>The level, or other trigger, that raises the message.</summary>
    public string CampaignTriggerId = "";

    public bool IsRepeatable;
    public MessageEventSenderType SenderType;
    public MessageEventTriggerType TriggerType;
    public MessageEventFormatVariableType FormatVariableZero;
    public MessageEventFormatVariableType FormatVariableOne;
}
