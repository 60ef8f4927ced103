namespace VX.Core.Engine.UI;

/// <summary>What one button of a message says and answers.</summary>
public sealed record MessageBoardButtonSettings(
    string Text = "",
    MessageBoardButtonType ButtonType = MessageBoardButtonType.Disabled
);
