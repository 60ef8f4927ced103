namespace VX.Core;

/// <summary>Marks a class as a place that keeps values between runs.</summary>
public interface IStorage;
