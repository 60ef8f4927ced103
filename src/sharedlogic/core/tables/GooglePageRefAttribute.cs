namespace Tavrel.SharedLogic;

/// <summary>Marks a list of <see cref="Definitions"/> as a design table, and names its page in the designers' spreadsheet.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GooglePageRefAttribute(string pageName) : Attribute
{
    public string PageName { get; } = pageName;

    /// <summary>The game runs with this table empty, so it needs no file.</summary>
    public bool Optional { get; set; }
}
