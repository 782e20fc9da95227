namespace Tunora.Bench;

/// <summary>What a window showed at the end of one frame.</summary>
sealed record Sight(DateTime At, Sight.Element[] Elements)
{
    public static Sight Parse(string reply)
    {
        var parts = reply.Split(Witness.BetweenElements);
        return new(new(long.Parse(parts[0]), DateTimeKind.Utc),
        [
            .. parts[1..].Select(part => part.Split(Witness.BetweenFields)).Select(field =>
                new Element(field[0], field[1], int.Parse(field[2]), int.Parse(field[3]), bool.Parse(field[4]))),
        ]);
    }

    /// <param name="target">A text, or the name of an object that it is or lies in.</param>
    public Element? Key(string target) => Elements.LastOrDefault(element =>
        element.Touchable && (element.Text == target || $"/{element.Path}/".Contains($"/{target}/")));

    public sealed record Element(string Path, string Text, int X, int Y, bool Touchable);
}
