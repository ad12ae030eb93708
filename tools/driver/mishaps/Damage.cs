/*
 * Spoils a byte array in one randomly drawn way and remembers what it did. `To` picks between
 * damage to raw bytes and, where the bytes parse as a JSON object, the replacement of one value in
 * it. Every way ends in `Told`, which sets `Description`. All draws come from one seeded
 * generator, so their order decides the result.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumo.Driver;

/// <summary>One way of spoiling a file, a stored value or a reply, chosen by a seed.</summary>
public sealed class Damage(int seed)
{
    /// <summary>
    /// Raw JSON texts; "null" stands twice, so it is drawn 2 times in 11.
    /// </summary>
    static readonly string[] OtherTypes = ["null", "null", "true", "\"\"", "\"text\"", "[]", "{}", "[null]", "1.5", "0", "{\"x\":null}"];
    static readonly string[] HugeNumbers = ["2147483647", "-2147483648", "-1", "99999", "2000000000", "1e30", "-1e30", "1e999", "NaN"];
    static readonly int[] HugeIntegers = [int.MaxValue, int.MinValue, -1, 0x7f7f7f7f];

    readonly Random dice = new(seed);

    /// <summary>What was done last, for a report.</summary>
    public string Description { get; private set; } = "untouched";

    /// <summary>
    /// A roll of 0 cuts and 1 flips, whatever the content. With JSON values, 2 to 4 change a type
    /// and 5 to 7 a number; without, they flip or overwrite. Fewer than two bytes are handled
    /// first, as an empty array has no place to draw.
    /// </summary>
    public byte[] To(byte[] bytes) => (dice.Next(8), ValuesIn(bytes)) switch
    {
        _ when bytes.Length < 2 => Told("filled", [.. "?\0?"u8]),
        (0, _) => CutShort(bytes),
        (1, _) or ( < 5, []) => FlipBytes(bytes),
        (_, []) => OverwriteInteger(bytes),
        ( < 5, var values) => Replace(values, OtherTypes),
        (_, var values) => Replace(values.FindAll(IsNumber) is [_, ..] numbers ? numbers : values, HugeNumbers),
    };

    static bool IsNumber(JToken value) => value.Type is JTokenType.Integer or JTokenType.Float;

    /// <summary>None when it is not JSON.</summary>
    public static List<JToken> ValuesIn(byte[] bytes)
    {
        try
        {
            return [.. JObject.Parse(Encoding.UTF8.GetString(bytes)).Descendants().Where(value => value is not JProperty)];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    byte[] CutShort(byte[] bytes)
    {
        // The upper bound is exclusive, so at least one byte stays and at least one goes.
        var length = dice.Next(1, bytes.Length);
        return Told($"cut to {length} of {bytes.Length} bytes", bytes[..length]);
    }

    byte[] FlipBytes(byte[] bytes)
    {
        byte[] flipped = [.. bytes];
        // For 10,000 bytes the bound is 4 + 5 = 9, so 1 to 8 places are drawn.
        var places = Enumerable.Range(0, dice.Next(1, 4 + bytes.Length / 2000)).Select(_ => dice.Next(bytes.Length)).ToList();
        places.ForEach(place => flipped[place] ^= (byte)(1 << dice.Next(8)));
        return Told($"flipped at {string.Join(' ', places.Take(8))}", flipped);
    }

    byte[] OverwriteInteger(byte[] bytes)
    {
        var (place, number) = (dice.Next(bytes.Length), HugeIntegers[dice.Next(HugeIntegers.Length)]);
        // Near the end the array grows: at place 8 of 10 bytes, the result has 12.
        return Told($"{number} at {place}", [.. bytes[..place], .. BitConverter.GetBytes(number), .. bytes.Skip(place + sizeof(int))]);
    }

    /// <summary>Each name of a member is as likely as any other, however many values have it.</summary>
    byte[] Replace(List<JToken> values, string[] texts)
    {
        // Grouped by the path after the last index: "a[0].n" and "a[7].n" both give ".n".
        var namesakes = values.GroupBy(value => value.Path[(value.Path.LastIndexOf(']') + 1)..]).ToList();
        var chosen = namesakes[dice.Next(namesakes.Count)].ToList();
        var (value, text) = (chosen[dice.Next(chosen.Count)], texts[dice.Next(texts.Length)]);
        // Read before the replacement, which detaches the value from its tree.
        var (root, path) = (value.Root, value.Path);
        // `JRaw` is written out unchecked, so texts such as 1e999 arrive as they stand.
        value.Replace(new JRaw(text));
        return Told($"{path} = {text}", Encoding.UTF8.GetBytes(root.ToString(Formatting.None)));
    }

    byte[] Told(string description, byte[] damaged)
    {
        Description = description;
        return damaged;
    }
}
