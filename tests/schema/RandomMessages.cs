/*
 * Builds messages by reflection: Make picks properties at random, Value supplies each one, and
 * nested messages lead back to Make one level deeper. The draws share one generator, so a seed
 * repeats its messages only if the calls come in the same order.
 */
using System.Collections;
using S;

namespace Tavrel.Tests;

/// <summary>Fills any message with values that favour the awkward: defaults, zeros, extremes and other scripts.</summary>
internal sealed class RandomMessages(int seed)
{
    private readonly Random _random = new(seed);

    public static IEnumerable<(Codec Codec, Type Type)> All =>
        from codec in new Codec[] { TavrelSerializer.Serializer, CommonSerializer.Serializer }
        from type in codec.Types
        where !type.IsEnum
        select (codec, type);

    public object Make(Type type, int depth = 0)
    {
        var message = Activator.CreateInstance(type)!;
        // A property is filled with a chance of 1.5 / (2 + depth²): 3/4 at the root, 1/2 one level
        // down, 1/4 at two. The falling chance is what ends the recursion for types that contain
        // themselves.
        foreach (var property in type.GetProperties().Where(_ => _random.Next(2 + depth * depth) < 1 + _random.Next(2)))
        {
            if (property.CanWrite)
            {
                property.SetValue(message, Value(property.PropertyType, depth));
                continue;
            }

            // A property without a setter is taken to be a list that the message already holds,
            // and gets up to three elements in place.
            for (var count = _random.Next(4); count > 0; count--)
                ((IList)property.GetValue(message)!).Add(Value(property.PropertyType.GenericTypeArguments[0], depth));
        }

        return message;
    }

    private object Value(Type type, int depth) =>
        type.IsEnum ? OneOf([.. Enum.GetValues(type).Cast<object>()])
        : type == typeof(int) ? OneOf(0, -1, 128, int.MinValue, _random.Next())
        : type == typeof(long) ? OneOf(0L, -1L, long.MaxValue, _random.NextInt64())
        : type == typeof(bool) ? OneOf(false, true)
        : type == typeof(float) ? OneOf(0f, float.NaN, float.NegativeInfinity, _random.NextSingle())
        : type == typeof(string) ? OneOf("", "None", "Épée Ёж 剑 🤺", new string('x', _random.Next(200)))
        : type == typeof(byte[]) ? _random.GetItems<byte>([0, 7, 255], OneOf(0, 3, 200))
        : Make(type, depth + 1);

    private T OneOf<T>(params T[] choices) => choices[_random.Next(choices.Length)];
}
