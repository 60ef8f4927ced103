using System.Diagnostics.CodeAnalysis;

namespace S;

/// <summary>Profiles, commands and the game's data files, to bytes and back.</summary>
public static class TavrelSerializer
{
    public static readonly UserProfileSerializer Serializer = new();

    public static byte[] Serialize<T>(T data) => Serializer.SerializeToByteArray(data);

    /// <inheritdoc cref="CodecExtensions.DeserializeToType{T}"/>
    public static T Deserialize<T>(byte[] dataSerialized) => Serializer.DeserializeToType<T>(dataSerialized);

    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source) => Serializer.Clone(source);
}
