/*
 * Splits the server's envelope into header and payload; Ok, and As through it, fail the test with
 * the server's own message unless the code is OK.
 */
namespace Tavrel.Tests;

/// <summary>A reply of the server, decoded.</summary>
internal sealed record Reply(Response Header, byte[] Data)
{
    public ResponseCode Code => Header.ResponseCode;

    public static Reply From(byte[] bytes)
    {
        var envelope = CommonSerializer.Deserialize<DataCollection>(bytes);
        // A missing part is read as empty, so Data is never null here.
        return new Reply(CommonSerializer.Deserialize<Response>(envelope.Response ?? []), envelope.Data ?? []);
    }

    public Reply Ok()
    {
        Assert.True(Code == ResponseCode.OK, $"{Code}: {Header.ServerStackTrace} {Header.AdditionData}");
        return this;
    }

    public T As<T>() => CommonSerializer.Deserialize<T>(Ok().Data);
}
