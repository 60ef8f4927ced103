/*
 * Signs a message by putting a 16-byte MD5 digest of salt and body in front of the body.
 * AddSignature builds that layout, IsSigned recomputes the digest to check it, and GetData cuts
 * the digest off without checking, so a receiver calls IsSigned first. The salt is decoded once,
 * in the constructor, and both ends must hold the same one.
 */
using System.Security.Cryptography;

namespace KorvoLib;

/// <summary>Signs request bodies with a salt that the game and its server share. It proves the build, not the player.</summary>
public sealed class MessageCoder
{
    public const int SignatureLength = MD5.HashSizeInBytes;

    private const int SaltLength = 16;

    private readonly byte[] _salt;

    /// <param name="salt">32 hexadecimal digits.</param>
    public MessageCoder(string salt) =>
        _salt = IsSalt(salt)
            ? ConvertHexStringToByteArray(salt)
            : throw new ArgumentException($"The salt must be {2 * SaltLength} hexadecimal digits.");

    public static bool IsSalt(string? text) => text is { Length: 2 * SaltLength } && text.All(char.IsAsciiHexDigit);

    public static string NewSalt() => RandomNumberGenerator.GetHexString(2 * SaltLength);

    /// <summary>The body without its signature, which is not checked.</summary>
    public static byte[] GetData(byte[] signedData) =>
        signedData.Length > SignatureLength ? signedData[SignatureLength..] : [];

    public static byte[] ConvertHexStringToByteArray(string hexString) =>
        hexString.Length % 2 == 0
            ? Convert.FromHexString(hexString)
            : throw new ArgumentException($"The binary key cannot have an odd number of digits: {hexString}");

    public byte[] AddSignature(byte[] data) => [.. SignatureOf(data), .. data];

    /// <summary>
    /// The length test comes first because slicing a shorter span would throw. Exactly 16 bytes can
    /// pass, as the signature of an empty body.
    /// </summary>
    public bool IsSigned(ReadOnlySpan<byte> signedData) =>
        signedData.Length >= SignatureLength
        && CryptographicOperations.FixedTimeEquals(
            signedData[..SignatureLength],
            SignatureOf(signedData[SignatureLength..])
        );

    private byte[] SignatureOf(ReadOnlySpan<byte> data)
    {
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        // Salt before data: the other end must hash in this same order.
        md5.AppendData(_salt);
        md5.AppendData(data);
        return md5.GetHashAndReset();
    }
}
