namespace S;

/// <summary>The messages between the game and its server, to bytes and back.</summary>
public static class CommonSerializer
{
    public static readonly CommonMessagesSerializer Serializer = new();

    public static byte[] Serialize<T>(T data) => Serializer.SerializeToByteArray(data);

    /// <inheritdoc cref="CodecExtensions.DeserializeToType{T}"/>
    public static T Deserialize<T>(byte[] dataSerialized) => Serializer.DeserializeToType<T>(dataSerialized);
}
