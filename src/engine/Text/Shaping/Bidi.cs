/*
 * Turns the clusters of a paragraph into direction levels, then orders a line by them. Resolve
 * gives each cluster a kind from its first rune and rewrites that one array in steps: numbers,
 * then brackets, then whatever is still neutral. The final kinds become levels: 1 for
 * right-to-left, 0 for left-to-right in a paragraph of that direction, 2 for other left-to-right
 * text and numbers. VisualOrder reads those levels, so it must come after Resolve.
 */
using System.Globalization;
using System.Text;

namespace Tunora.Engine;

/// <summary>Mixes right-to-left and left-to-right text by Unicode's implicit rules; explicit embeddings are ignored.</summary>
static class Bidi
{
    enum Kind { Neutral, Left, Right, ArabicLetter, Number, ArabicNumber, Sign, Separator, Unit }

    const string Openers = "([{", Closers = ")]}";
    const int LeftToRightMark = 0x200E;

    /// <summary>Sets the direction of every cluster of one paragraph.</summary>
    public static void Resolve(Span<Cluster> paragraph)
    {
        var kinds = new Kind[paragraph.Length];
        for (var i = 0; i < kinds.Length; i++) kinds[i] = KindOf(paragraph[i].First);
        // Without right-to-left letters the clusters keep level 0, which they start with. An empty
        // paragraph leaves here too, before its first cluster is read.
        if (!Array.Exists(kinds, IsRightLetter)) return;

        var direction = paragraph[0].First.Value == LeftToRightMark ? Kind.Left : DirectionOf(kinds);
        ResolveNumbers(kinds, direction);
        ResolveBrackets(paragraph, kinds, direction);
        ResolveNeutrals(kinds, direction);

        for (var i = 0; i < kinds.Length; i++)
        {
            paragraph[i].InRightToLeftParagraph = direction == Kind.Right;
            paragraph[i].Level = kinds[i] switch { Kind.Right => 1, Kind.Left when direction == Kind.Left => 0, _ => 2 };
        }
    }

    /// <summary>The positions in a line of its clusters, from the leftmost to the rightmost.</summary>
    public static int[] VisualOrder(ReadOnlySpan<Cluster> line)
    {
        int[] order = [.. Enumerable.Range(0, line.Length)];
        // Level 2 is reversed first, then everything from level 1 up, so embedded Latin and
        // numbers end up readable. Levels 1, 2, 2, 1 take the order from 0 1 2 3 to 0 2 1 3, then
        // to 3 1 2 0.
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < order.Length; start = end + 1)
            {
                for (end = start; end < order.Length && line[order[end]].Level >= level;) end++;
                Array.Reverse(order, start, end - start);
            }
        }

        return order;
    }

    /// <summary>
    /// The first matching arm wins, so Arabic digits, separators and units must stay above the
    /// letter range that contains them.
    /// </summary>
    static Kind KindOf(Rune rune) => rune.Value switch
    {
        LeftToRightMark => Kind.Left,
        (>= '0' and <= '9') or (>= 0x6F0 and <= 0x6F9) => Kind.Number,
        (>= 0x660 and <= 0x669) or 0x66B or 0x66C => Kind.ArabicNumber,
        '+' or '-' or '−' => Kind.Sign,
        ',' or '.' or '/' or ':' or 0xA0 or 0x60C => Kind.Separator,
        '#' or '%' or '°' or 0x66A => Kind.Unit,
        0x200F or (>= 0x590 and <= 0x5FF) or (>= 0xFB1D and <= 0xFB4F) => Kind.Right,
        (>= 0x600 and <= 0x8FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Kind.ArabicLetter,
        _ when Rune.GetUnicodeCategory(rune) == UnicodeCategory.CurrencySymbol => Kind.Unit,
        _ => Rune.IsLetterOrDigit(rune) ? Kind.Left : Kind.Neutral,
    };

    static bool IsRightLetter(Kind kind) => kind is Kind.Right or Kind.ArabicLetter;

    static bool IsLetter(Kind kind) => kind == Kind.Left || IsRightLetter(kind);

    /// <summary>The way a resolved kind pulls the neutrals beside it.</summary>
    static Kind Pull(Kind kind) => kind is Kind.Number or Kind.ArabicNumber ? Kind.Right : kind;

    // The first letter alone would turn an Arabic sentence round whenever it opens with a player's Latin name.
    static Kind DirectionOf(Kind[] kinds) =>
        IsRightLetter(Array.Find(kinds, IsLetter)) || kinds.Count(IsRightLetter) >= kinds.AsSpan().Count(Kind.Left, null)
            ? Kind.Right
            : Kind.Left;

    static void ResolveNumbers(Kind[] kinds, Kind direction)
    {
        // Digits after an Arabic letter change before joining, because signs and units join plain
        // numbers only. Digits after a Latin letter change afterwards: in "abc 50%" the percent
        // sign has by then joined the 50 and turns Left with it.
        RetypeNumbersAfter(Kind.ArabicLetter, Kind.ArabicNumber);
        JoinNumbers(kinds);
        RetypeNumbersAfter(Kind.Left, Kind.Left);

        foreach (ref var kind in kinds.AsSpan())
        {
            if (kind == Kind.ArabicLetter) kind = Kind.Right;
            else if (kind is Kind.Sign or Kind.Separator or Kind.Unit) kind = Kind.Neutral;
        }

        void RetypeNumbersAfter(Kind letter, Kind becomes)
        {
            // Before the first letter the paragraph's direction counts as one, so opening digits
            // become Left in a left-to-right paragraph.
            var lastLetter = direction;
            foreach (ref var kind in kinds.AsSpan())
            {
                if (IsLetter(kind)) lastLetter = kind;
                else if (kind == Kind.Number && lastLetter == letter) kind = becomes;
            }
        }
    }

    /// <summary>Keeps "3/10", "1.5" and "50%" in one piece.</summary>
    static void JoinNumbers(Kind[] kinds)
    {
        // A single joiner between numbers of one kind becomes a number: "3/10" ends as four, while
        // in "3--10" neither sign has numbers on both sides.
        for (var i = 1; i < kinds.Length - 1; i++)
        {
            var joins =
                (kinds[i - 1], kinds[i]) is (Kind.Number, Kind.Sign or Kind.Separator) or (Kind.ArabicNumber, Kind.Separator);
            if (joins && kinds[i + 1] == kinds[i - 1]) kinds[i] = kinds[i - 1];
        }

        // Going forward and then back lets a number take in a whole row of units on either side,
        // as each changed unit counts as a number for the next.
        for (var i = 1; i < kinds.Length; i++)
            if (kinds[i] == Kind.Unit && kinds[i - 1] == Kind.Number) kinds[i] = Kind.Number;
        for (var i = kinds.Length - 2; i >= 0; i--)
            if (kinds[i] == Kind.Unit && kinds[i + 1] == Kind.Number) kinds[i] = Kind.Number;
    }

    /// <summary>Gives both brackets of a pair one direction, so that they face what they hold.</summary>
    static void ResolveBrackets(ReadOnlySpan<Cluster> paragraph, Kind[] kinds, Kind direction)
    {
        foreach (var (open, close) in BracketPairs(paragraph))
        {
            var inside = kinds[open..close].Select(Pull).Where(kind => kind != Kind.Neutral).ToList();
            if (inside.Count == 0) continue;

            var before = kinds.AsSpan(0, open).LastIndexOfAnyExcept(Kind.Neutral, null);
            // In a right-to-left paragraph, the brackets of "Hit (Live)" hold only Left and follow
            // a Left word, so both go Left and the closing one stays with the name. With nothing
            // but neutrals before them they would go Right.
            kinds[open] = kinds[close] = inside.Contains(direction) || before < 0 ? direction : Pull(kinds[before]);
        }
    }

    static SortedList<int, int> BracketPairs(ReadOnlySpan<Cluster> paragraph)
    {
        var pairs = new SortedList<int, int>();
        var open = new Stack<(int Index, char Closer)>();
        for (var i = 0; i < paragraph.Length; i++)
        {
            if (!paragraph[i].First.IsAscii) continue;

            var character = (char)paragraph[i].First.Value;
            // A closer is compared with the latest open bracket alone, so "([)" gives no pair.
            if (Openers.IndexOf(character) is >= 0 and var shape) open.Push((i, Closers[shape]));
            else if (open.TryPeek(out var last) && last.Closer == character) pairs.Add(open.Pop().Index, i);
        }

        return pairs;
    }

    static void ResolveNeutrals(Kind[] kinds, Kind direction)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            for (end = start; end < kinds.Length && kinds[end] == Kind.Neutral;) end++;
            // Either edge counts as the paragraph's direction, and unlike neighbours fall back to
            // it. No neutral is left afterwards, which the choice of levels relies on.
            var before = start > 0 ? Pull(kinds[start - 1]) : direction;
            var after = end < kinds.Length ? Pull(kinds[end]) : direction;
            kinds.AsSpan(start..end).Fill(before == after ? before : direction);
        }
    }
}
