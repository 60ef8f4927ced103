namespace Tavrel;

/// <summary>The four texts of the purchase question, for one of its two cases.</summary>
public sealed record ApplyPurchaseScreenContent
{
    public string CancelBntText { get; init; } = "";

    public string OkBntText { get; init; } = "";

    public string TitleText { get; init; } = "";

    public string MessageText { get; init; } = "";
}
