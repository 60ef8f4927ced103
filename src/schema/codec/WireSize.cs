/*
 * Sizes a value as protobuf will write it, so that an array can be allocated to fit before
 * WireWriter fills it.
 */
using Google.Protobuf;

namespace S;

/// <summary>The bytes that a value takes after its tag.</summary>
internal static class WireSize
{
    public static int Of(int value) => CodedOutputStream.ComputeInt32Size(value);

    public static int Of(long value) => CodedOutputStream.ComputeInt64Size(value);

    public static int Of(bool value) => CodedOutputStream.ComputeBoolSize(value);

    public static int Of(float value) => CodedOutputStream.ComputeFloatSize(value);

    public static int Of(string value) => CodedOutputStream.ComputeStringSize(value);

    public static int Of(byte[] value) => Prefixed(value.Length);

    /// <summary>
    /// Also stores the child's MeasuredSize, which WireWriter writes as its length prefix.
    /// </summary>
    public static int Of(WireMessage value) => Prefixed(value.Measure());

    /// <summary>
    /// 300 bytes take 302, as their length needs two.
    /// </summary>
    private static int Prefixed(int length) => CodedOutputStream.ComputeLengthSize(length) + length;
}
