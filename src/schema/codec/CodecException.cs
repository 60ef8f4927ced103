namespace S;

/// <summary>Bytes that are not a message of the schema, or a value that cannot be written as one.</summary>
public sealed class CodecException(string message, Exception? cause = null) : Exception(message, cause);
