namespace VX.Core;

/// <summary>A condition that must always hold did not.</summary>
public sealed class AssertException(string message) : Exception(message);
