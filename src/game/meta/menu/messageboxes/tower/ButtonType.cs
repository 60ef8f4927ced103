namespace Tavrel;

/// <summary>What the button of a tower notice says.</summary>
public enum ButtonType
{
    Next = 1,
    Ok,
}
