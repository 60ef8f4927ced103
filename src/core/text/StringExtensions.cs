using System.Diagnostics.CodeAnalysis;

namespace VX.Core;

/// <summary>Tests of a text that may be null.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
