using System.Diagnostics.CodeAnalysis;

namespace S;

/// <summary>Values to bytes and back, by their types.</summary>
public static class CodecExtensions
{
    /// <summary>Null gives no bytes.</summary>
    public static byte[] SerializeToByteArray(this Codec codec, object? data) => data == null ? [] : codec.Write(data);

    /// <exception cref="CodecException">The bytes are damaged.</exception>
    public static T DeserializeToType<T>(this Codec codec, byte[] dataSerialized) =>
        (T)codec.Read(typeof(T), dataSerialized)!;

    /// <summary>A deep copy, unknown fields included.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(this Codec codec, T? source) =>
        source == null ? default : codec.DeserializeToType<T>(codec.SerializeToByteArray(source))!;
}
