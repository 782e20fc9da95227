/*
 * Damages bytes, text and JSON a little at a time, with all choices drawn from the Random that the
 * methods extend. Mutated works on bytes or on text, the latter preferring to swap a whole number.
 * MutatedJson mostly edits the parsed tree: it lists the nodes with Within, picks victims, and
 * lets Spoil remove, repeat or replace them. The input is left as it was, so callers can damage
 * the same good value repeatedly.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tunora.Game.Tests.Soak;

/// <summary>Turns good input into input that is nearly good, which gets further than noise does.</summary>
static class Mutation
{
    /// <summary>
    /// Kept as text, since some fit no number type: they range from small indexes over both ends of
    /// a 32-bit integer to 1e999, which exceeds a double.
    /// </summary>
    public static readonly string[] Numbers =
    [
        "0", "1", "2", "3", "4", "5", "6", "9", "10", "11", "15", "16", "17", "98", "99", "100", "1000", "-1", "-2", "-100",
        "2147483647", "-2147483648", "99999999999", "0.5", "-0.5", "1e38", "-1e38", "1e999",
    ];

    /// <summary>
    /// Includes unclosed markup, path and link forms, control characters, right-to-left text, a
    /// letter with 300 accents, and long texts of 3,000 and 2,100 characters.
    /// </summary>
    public static readonly string[] Texts =
    [
        "", " ", "NaN", "Infinity", "null", "true", "artist", "title", "top-hits", "events.christmas", "de-DE", "_", ",", ";",
        "{0}{9}{", "<b><size=99999>x", "<size=-1e30>x</size>", "<color=#", "</b></color>", "../../x", "\0", "a\nb\r\tc",
        "\u202Eمرحبا abc", "🎵👨‍👩‍👧", "e" + new string('\u0301', 300), new('W', 3000),
        string.Concat(Enumerable.Repeat("la ", 700)), "file:///etc/passwd", "http://[", "spotify:track:", "Pages/UIMain",
        "IDs_Button_Quit",
    ];

    extension(Random random)
    {
        public byte[] Mutated(byte[] good)
        {
            // Works on a copy, as callers pass the same array many times.
            var bytes = good.ToList();
            for (var left = random.Pick(1, 1, 2, 5, 40); left > 0 && bytes.Count > 0; left--)
            {
                // Headers decide the most, so they are hit the most.
                var at = random.Next(random.OneIn(2) ? Math.Min(bytes.Count, 400) : bytes.Count);
                // Between 1 and 4 or 600 bytes, but never past the end: at position 90 of 100 the
                // limit is 10 even when 600 is drawn.
                var length = random.Next(1, Math.Min(bytes.Count - at, random.Pick(4, 600)) + 1);
                // Eight draws in twelve change a byte in place and keep the length; the other four
                // cut off the rest, remove a run, copy one elsewhere or insert filler.
                switch (random.Next(12))
                {
                    case 0: bytes.RemoveRange(at, bytes.Count - at); break;
                    case 1: bytes.RemoveRange(at, length); break;
                    case 2: bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length)); break;
                    case 3: bytes.InsertRange(at, Enumerable.Repeat(random.Pick<byte>(0, 0x7F, 0xFF), length)); break;
                    case < 8: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                    default: bytes[at] = random.Pick<byte>(0, 0x7F, 0xFF, (byte)random.Next(256)); break;
                }
            }
            return [.. bytes];
        }

        /// <summary>The text with one number, or a few characters, changed.</summary>
        public string Mutated(string good)
        {
            // Two times in three a number, if there is one, is replaced whole: "12,300,900" can
            // become "12,99999999999,900". The text around it stays valid, so the value gets as
            // far as the code that uses it.
            if (!random.OneIn(3) && Regex.Matches(good, @"-?\d+") is { Count: > 0 } numbers
                && random.Pick<Match>(numbers) is var number)
                return good.Remove(number.Index, number.Length).Insert(number.Index, random.Pick(Numbers));
            var at = random.Next(good.Length + 1);
            var noise = random.OneIn(4) ? random.Pick(Texts) : random.GetString("\"\\{}[],:;_01-uz \ud800", random.Next(3));
            // Drops up to three characters after the noise. Math.Min keeps the cut inside the
            // text: in "abcd" at 3, dropping 3 would start at 6 and is held to 4.
            return good[..at] + noise + good[Math.Min(good.Length, at + random.Next(4))..];
        }

        /// <summary>Mostly still JSON, with values changed, moved, repeated or missing.</summary>
        public string MutatedJson(string good)
        {
            if (random.OneIn(10)) return Encoding.UTF8.GetString(random.Mutated(Encoding.UTF8.GetBytes(good)));
            // The extra array gives the root a parent, so that the root can be replaced or removed
            // like any other node.
            var holder = new JsonArray(JsonNode.Parse(good));
            // Listed once, before any change. Nodes taken out later stay in the list, and Spoil
            // has to expect them without a parent.
            var nodes = Within(holder).ToList();
            for (var left = random.Pick(1, 2, 5, 30); left > 0; left--)
            {
                var victim = random.Pick(nodes);
                // The same member of every entry, as a service with a bug would send it.
                foreach (var node in random.OneIn(4) ? nodes.FindAll(node => AreTwins(node, victim)) : [victim])
                    random.Spoil(node, nodes);
            }
            // If the root was removed or replaced by null, the result is the JSON text null.
            return holder.FirstOrDefault()?.ToJsonString() ?? "null";
        }

        void Spoil(JsonNode node, List<JsonNode> all)
        {
            // The order of the cases decides. A detached node is skipped first. In an array, low
            // draws remove the entry and draws from 8 up append a copy; in an object, low draws
            // borrow the value of a member with the same name, and draws from 6 up make a new
            // value of the same kind. When the guard on 2 fails, that draw falls through to these
            // cases.
            switch (random.Next(16), node.Parent)
            {
                case (_, null): break;
                case (0, JsonObject owner): owner.Remove(node.GetPropertyName()); break;
                case (1, _): node.ReplaceWith<JsonNode?>(null); break;
                // A JsonNode can have only one parent, so whatever is put in a second place must
                // be a clone.
                case (2, _) when random.OneIn(8): node.ReplaceWith(random.Pick(all).DeepClone()); break;
                case ( < 8, JsonArray list): list.Remove(node); break;
                case (_, JsonArray list): list.Add(node.DeepClone()); break;
                case ( < 6, _): node.ReplaceWith(random.Pick(all.FindAll(other => AreTwins(other, node))).DeepClone()); break;
                default: node.ReplaceWith(random.OfTheSameKind(node)); break;
            }
        }

        JsonNode? OfTheSameKind(JsonNode node) => node.GetValueKind() switch
        {
            JsonValueKind.String => random.Pick(Texts),
            JsonValueKind.Number => JsonNode.Parse(random.Pick(Numbers)),
            JsonValueKind.Array => new JsonArray(),
            JsonValueKind.Object => new JsonObject(),
            _ => random.OneIn(2),
        };
    }

    /// <summary>
    /// A node is its own twin, so a search among the listed nodes finds at least one. Otherwise
    /// both must be members with the same name, whichever objects they belong to; array entries
    /// have no other twins.
    /// </summary>
    static bool AreTwins(JsonNode one, JsonNode other) =>
        one == other
            || (one.Parent is JsonObject && other.Parent is JsonObject && one.GetPropertyName() == other.GetPropertyName());

    /// <summary>
    /// Yields the descendants, a child before its own children, but not the node itself. JSON nulls
    /// appear as null references here, and OfType drops them.
    /// </summary>
    static IEnumerable<JsonNode> Within(JsonNode node) =>
        ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()
        .SelectMany(child => Within(child).Prepend(child));
}
