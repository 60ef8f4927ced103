using System.Diagnostics.CodeAnalysis;

namespace VX.Core;

/// <summary>Checks of what must always hold, in every build.</summary>
public static class Assert
{
    /// <summary>Logs a failed condition and carries on.</summary>
    public static void Test(bool comparison, string message)
    {
        if (!comparison)
            Logger.LogAssert(message);
    }

    /// <summary>Throws an <see cref="AssertException"/> for a failed condition.</summary>
    public static void TestStrong([DoesNotReturnIf(false)] bool comparison, string message)
    {
        if (!comparison)
            throw new AssertException(message);
    }
}
