/*
 * Base for a store of one byte blob: derived classes supply the saving and loading, and share four
 * in-memory dictionaries, one for each value type. Nothing here copies between the dictionaries
 * and the blob.
 */
namespace VX.Core;

/// <summary>A place that keeps one blob of bytes.</summary>
public abstract class BinaryStorageBase
{
    protected readonly VXDictionary<string, int> m_keyInt = [];
    protected readonly VXDictionary<string, float> m_keyFloat = [];
    protected readonly VXDictionary<string, string> m_keyString = [];
    protected readonly VXDictionary<string, bool> m_keyBool = [];

    /// <summary>
    /// Goes through the virtual DeleteAll, so an override of that changes Clear too.
    /// </summary>
    public virtual void Clear() => DeleteAll();

    public virtual void DeleteAll()
    {
        m_keyInt.Clear();
        m_keyFloat.Clear();
        m_keyString.Clear();
        m_keyBool.Clear();
    }

    public abstract bool IsAvailable();

    public abstract bool SaveBytes(byte[] data);

    public abstract byte[]? LoadBytes();

    protected static byte[] GetBytesFromBase64(string stringValue) => Convert.FromBase64String(stringValue);

    protected static string GetBase64String(byte[] bytes) => Convert.ToBase64String(bytes);
}
