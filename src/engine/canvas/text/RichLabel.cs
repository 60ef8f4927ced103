namespace Tavrel.Engine;

/// <summary>Shows text with the tags of <see cref="RichText"/>.</summary>
public class RichLabel : TextGraphic
{
    private protected override bool HasTags => true;
}
