namespace VX.Core.Engine;

/// <summary>A link to a page of the team's documentation server, by the page's number and an optional anchor.</summary>
public sealed class WikiUrlIT : WikiUrl
{
    /// <summary>The documentation server's address.</summary>
    public const string BaseUrl = "https://docs.tavrel.invalid";

    private const string PagePath = "/pages/viewpage.action?pageId=";

    public WikiUrlIT(int pageID)
        : base(BaseUrl + PagePath + pageID.ToString(System.Globalization.CultureInfo.InvariantCulture)) { }

    public WikiUrlIT(int pageID, string anchor)
        : base(BaseUrl + PagePath + pageID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "#" + anchor)
    { }
}
