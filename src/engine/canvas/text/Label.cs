namespace Tavrel.Engine;

/// <summary>Shows its text exactly as it is.</summary>
public class Label : TextGraphic
{
    private protected override bool HasTags => false;
}
