using S;

namespace Tavrel;

/// <summary>Which body a fencer of one gender wears.</summary>
public sealed class PlayerCharToModel
{
    public PlayerChar CharType { get; set; }

    /// <summary>Below "Characters/".</summary>
    public string TemplateName { get; set; } = "";
}
