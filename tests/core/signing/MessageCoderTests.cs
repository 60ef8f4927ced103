/*
 * Pins down message signing: a coder built on a salt signs a body, a static method reads the body
 * back without the salt, and the check compares both.
 */
using KorvoLib;

namespace Tavrel.Tests;

public sealed class MessageCoderTests
{
    private const string ZeroSalt = "00000000000000000000000000000000";

    [Fact]
    public void The_signature_is_the_digest_of_the_salt_and_the_body() =>
        Assert.Equal(
            "4AE71336E44BF9BF79D2752E234818A5",
            Convert.ToHexString(new MessageCoder(ZeroSalt).AddSignature([]))
        );

    [Fact]
    public void Only_an_unchanged_body_with_the_same_salt_counts_as_signed()
    {
        var coder = new MessageCoder(ZeroSalt);
        var signed = coder.AddSignature([1, 2]);

        Assert.Equal([1, 2], MessageCoder.GetData(signed));
        Assert.True(coder.IsSigned(signed));
        Assert.False(coder.IsSigned([.. signed, 3]));
        // Five bytes are fewer than the sixteen of a digest, so a message too short to be signed
        // must give false, not an exception.
        Assert.False(coder.IsSigned(signed.AsSpan(0, 5)));
        Assert.False(new MessageCoder(MessageCoder.NewSalt()).IsSigned(signed));
    }

    [Fact]
    public void A_mistyped_salt_is_refused_without_being_shown() =>
        Assert.DoesNotContain("abc", Assert.Throws<ArgumentException>(() => new MessageCoder("abc")).Message);
}
