using System.Runtime.CompilerServices;

namespace VX.Core;

/// <summary>Texts for diagnostic reports.</summary>
public static class StringUtils
{
    private const string Opening = "------------------StackTrace------------------";
    private const string Closing = "----------------End StackTrace----------------";

    public static string WrapStackTrace(string stackTrace) =>
        string.Join(Environment.NewLine, "", Opening, stackTrace, Closing, "");

    /// <summary>The object's text and its identity, which tells equal objects apart.</summary>
    public static string ObjectToString(object? obj) => $"{obj} ({RuntimeHelpers.GetHashCode(obj):X})";
}
