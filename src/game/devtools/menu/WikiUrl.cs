namespace VX.Core.Engine;

/// <summary>Records where a type is documented. Nothing reads it.</summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = true)]
public class WikiUrl(string url) : Attribute
{
    public string Url { get; } = url;
}
