namespace Tunora.Art;

/// <summary>The pictures that stand for an avatar on tiles, badges and profile cards.</summary>
static class Portraits
{
    const int Side = 160, Middle = Side / 2;

    public static Picture Head(Figure figure)
    {
        var head = figure.Portrait();
        var bounds = head.Bounds();
        var scale = Math.Min(1.14, Math.Min(150 / bounds.Width, 144 / bounds.Height));

        // Faces sit level with each other as far as tall ears allow.
        var y = Math.Max(Middle + 8, 6 - bounds.Top * scale);
        return new(Side, Side, head.At(Middle, y, scale));
    }

    public static Picture RobotBust(string colour)
    {
        var robot = Cast.Robot(Darker(colour, 0.25), colour);
        var shoulders = Soft("M-36 68Q-34 42 0 42Q34 42 36 68Z", 5, robot.Shirt);
        return new(Side, Side, robot.Portrait().Prepend(shoulders).At(Middle, Middle));
    }

    public static Picture Unknown(Lettering lettering)
    {
        var outline = Features.RoundHead | Pair(Dot(39, -36, 18)).Joined();
        Shape[] head = [outline.Painted("#7C62B8"), lettering.Write("?", 76).Painted(Cream).Moved(0, 27)];
        return new(Side, Side, head.At(Middle, Middle + 8, 1.14));
    }

    /// <summary>The border of a tile that a player has taken, with that player's number in the corner.</summary>
    public static Picture TakenFrame(string colour, Shape number) => new(Side, Side,
    [
        (Box(0, 0, Side, Side, 30, colour) - Box(8, 8, Side - 16, Side - 16, 22)) | Dot(27, 27, 24),
        number.Painted(Night).Moved(26, 38),
    ]);

    /// <summary>Rays behind an avatar: dark enough for cream text, and alike however they are cropped.</summary>
    public static Picture Backdrop(string colour)
    {
        var glow = new Gradient("glow", (0, Mix(colour, Night, 0.15), 1), (0.5, Mix(colour, Night, 0.62), 1), (1, Night, 1))
        {
            Radial = true,
        };
        var rays = Enumerable.Range(0, 12).Select(hour => Blob("M0 0L-62 -480H62Z").Turned(30 * hour + 15).Moved(300, 300).Faded(0.05));
        var light = Mix(colour, Cream, 0.6);
        Shape[] flourishes =
        [
            Note(light).At(110, 170, 2.2, -14), Note(light).At(490, 230, 1.8, 12), Note(light).At(400, 90, 1.4, 8),
            Sparkle(205, 85, 13, light), Sparkle(75, 350, 11, light), Sparkle(520, 400, 15, light), Sparkle(540, 110, 8, light),
        ];
        return new(600, 600, [Box(-150, -150, 900, 900, 0, glow.Colour), .. rays, .. flourishes.Select(shape => shape.Faded(0.3))], glow);
    }
}
