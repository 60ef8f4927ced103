namespace VX.Core.Engine;

/// <summary>Checks that report through the log and never throw. A strong one logs an exception, which ends the game.</summary>
public static class Assert
{
    private const string NoMessage = "ASSERTED!";

    public static void Test(Action test) => test();

    public static void Test(bool comparison, string message = NoMessage, object? context = null)
    {
        if (!comparison)
            Debug.LogAssert(message, context);
    }

    public static void Test(bool comparison, Func<string> message, object? context = null) =>
        Test(comparison, comparison ? "" : message(), context);

    public static void TestStrong(bool comparison, string message = NoMessage, object? context = null)
    {
        if (!comparison)
            Debug.LogException(new AssertException(message), context);
    }

    public static void TestStrong(bool comparison, Func<string> message, object? context = null) =>
        TestStrong(comparison, comparison ? "" : message(), context);

    public static void Throw(string message, object? context = null) => Debug.LogAssert(message, context);
}
