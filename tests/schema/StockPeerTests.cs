/*
 * Compares the project's codec with the classes protoc generates, using random messages of each
 * type in RandomMessages.All. Our bytes must survive our own reader and also mean the same to the
 * stock class, which AssertSame checks by walking both objects field by field. The stock object is
 * then written again with its defaults assigned, and our reader has to understand that form too.
 */
using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using S;

namespace Tavrel.Tests;

/// <summary>Holds our codec against the classes that protoc makes from the same files.</summary>
public sealed class StockPeerTests
{
    [Fact]
    public void Every_message_means_the_same_to_both_and_survives_a_round_trip()
    {
        var random = new RandomMessages(seed: 1);
        foreach (var (codec, type) in RandomMessages.All.SelectMany(each => Enumerable.Repeat(each, 30)))
        {
            var ours = random.Make(type);
            var bytes = codec.SerializeToByteArray(ours);
            // Compares bytes, not objects: a field dropped while reading is missing from the
            // second encoding.
            Assert.Equal(bytes, codec.SerializeToByteArray(codec.ReadByKey(codec.KeyOf(type), null, bytes)));

            // The stock class is looked up by name, so a type without a namesake in the Stock
            // namespace fails here and not in a later comparison.
            var stock = (IMessage)
                Activator.CreateInstance(
                    typeof(Stock.Command).Assembly.GetType($"Stock.{type.Name}", throwOnError: true)!
                )!;
            stock.MergeFrom(bytes);
            AssertSame(ours, stock, type.Name);

            SetDefaultsOutright(stock);
            AssertSame(codec.ReadByKey(codec.KeyOf(type), null, stock.ToByteArray()), stock, type.Name);
        }
    }

    // The stock classes write a default that has been assigned, which ours never do.
    private static void SetDefaultsOutright(IMessage stock)
    {
        foreach (var field in stock.Descriptor.Fields.InFieldNumberOrder())
        {
            // A repeated field's accessor refuses SetValue, and an unset message field holds null,
            // which is no default that could be written.
            if (field is { IsRepeated: false, FieldType: not FieldType.Message })
                field.Accessor.SetValue(stock, field.Accessor.GetValue(stock));
        }
    }

    private static void AssertSame(object? ours, object? stock, string path)
    {
        switch (stock)
        {
            case IMessage message:
                // The loop below visits only the stock fields, so the count is what catches a
                // property that we have and the stock class lacks.
                Assert.Equal(
                    message.Descriptor.Fields.InFieldNumberOrder().Count,
                    ours?.GetType().GetProperties().Length
                );
                foreach (var field in message.Descriptor.Fields.InFieldNumberOrder())
                    AssertSame(
                        ours!.GetType().GetProperty(field.JsonName)!.GetValue(ours),
                        field.Accessor.GetValue(message),
                        $"{path}.{field.Name}"
                    );

                break;
            case ByteString bytes:
                // The stock class gives an empty ByteString for an unset field where ours may hold
                // null, so null counts as empty.
                Assert.Equal(bytes.ToByteArray(), (byte[]?)ours ?? []);
                break;
            case IList list:
                Assert.Equal(list.Count, ((IList)ours!).Count);
                for (var index = 0; index < list.Count; index++)
                    AssertSame(((IList)ours)[index], list[index], path);

                break;
            default:
                // The two enum types differ, so their numbers are compared. Null on our side
                // equals a stock "", but null against a stock 0 fails. An unset stock message also
                // lands here, and then ours must be null.
                var isSame =
                    stock is Enum ? (int)stock == (int)ours! : Equals(stock, ours ?? (stock is string ? "" : null));
                Assert.True(isSame, $"{path}: ours is {ours}, the stock class has {stock}.");
                break;
        }
    }
}
