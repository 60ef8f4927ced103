namespace VX.Analytics.Client;

/// <summary>The device's own side, asked by the name of a method, as a phone's native code is.</summary>
public interface IDeviceBridge
{
    /// <exception cref="MissingMethodException">The device has no such method.</exception>
    T Call<T>(string method, params int[] arguments);
}
