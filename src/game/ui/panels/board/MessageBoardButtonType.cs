namespace VX.Core.Engine.UI;

/// <summary>The answer that a board's button gives.</summary>
public enum MessageBoardButtonType
{
    Disabled = -2,
    Cancel = -1,
    No = 0,
    Yes = 1,
}
