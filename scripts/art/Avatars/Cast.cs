/*
 * Draws the sixteen avatars as Figure records, put together from the shared heads, eyes, mouths
 * and clothes of Features and Wardrobe and from shapes of their own. Later shapes in an array
 * cover earlier ones, and y grows downwards. All builds the figures anew each time it is read and
 * sets Tempo from the position: 7 shares no factor with 16, so id * 7 % 16 takes each value from 0
 * to 15 once, which spreads the tempos from 0.94 to 1.06.
 */
using static Tunora.Art.Face;
using static Tunora.Art.Features;
using static Tunora.Art.Wardrobe;

namespace Tunora.Art;

static class Cast
{
    // Black fur would vanish against the night.
    const string Charcoal = "#4B4066";

    /// <summary>The sixteen avatars, in the order of their ids.</summary>
    public static IEnumerable<Figure> All => new[]
    {
        Robot("#6E8AA6"), Fox(), Panda(), Frog(), Rabbit(), Bear(), Cat(), Owl(),
        Dog(), Penguin(), Lion(), Koala(), Pig(), Monkey(), Tiger(), Raccoon(),
    }.Select((figure, id) => figure with { Tempo = 0.94 + id * 7 % 16 * 0.008 });

    /// <summary>
    /// The trim colours both ears and shirt; RobotBust passes its colour as the shell and a darker
    /// shade of it as the trim. The face is drawn as light on a screen instead of with the shared
    /// eyes and mouths, so the lists here must themselves name each Face once for the eyes and once
    /// for the mouth.
    /// </summary>
    public static Figure Robot(string trim, string shell = "#C6D8E6")
    {
        const string glow = "#5CF2D0", glass = "#1E2C4A";
        var casing = Box(-50, -44, 100, 88, 27, shell);
        var screen = Box(-39, -30, 78, 58, 18, glass);
        // The box cut away ends at y 37 and the casing at 44, which leaves a darker band 7 units
        // deep along the bottom.
        var chin = (casing - Box(-52, -51, 104, 88, 30)).Painted(Darker(shell, 0.14));
        // Tear has a default position, so it must be set to null for ModelFile to leave that layer
        // out.
        return new("robot", shell, trim)
        {
            BehindHead = [Line("M0 -44V-60", 5, "#8FA8C0"), Dot(0, -65, 7.5, Coral), Dot(2, -67.5, 2.3)],
            Ear = [Box(42, -15, 18, 32, 8, trim)],
            EarRoot = (48, 0),
            Head = [casing, chin, screen, (Blob("M-40 -32H-2L-40 12Z") & screen).Faded(0.07)],
            Eyes =
            [
                new([Calm], Pair(Box(12, -17, 11, 19, 5.5, glow))),
                new([Keen], Pair(Ring(18, -8, 7.5, 4.6, glow))),
                new([Blink], Pair(Line("M12 -5H24", 4.6, glow))),
                new([Joy], Pair(Line("M10 -4Q18 -18 26 -4", 5, glow))),
                new([Sad], Pair(Line("M11 -10L25 -4", 5, glow))),
            ],
            Mouth =
            [
                new([Calm, Keen, Blink], [Line("M-9 12Q0 20 9 12", 4.2, glow)]),
                new([Joy], [Soft("M-10 9H10Q9 20 0 20Q-9 20 -10 9Z", 1.5, glow)]),
                new([Sad], [Line("M-9 18Q0 10 9 18", 4.2, glow)]),
            ],
            Tear = null,
            Outfit = [Box(-18, -54, 36, 28, 7, glass), Line("M-10 -33V-39M-3.3 -33V-47M3.3 -33V-42M10 -33V-45", 3.8, glow)],
        };
    }

    public static Figure Fox()
    {
        const string fur = "#FF8A3D", pale = "#FFEBD2";
        // The pale tip is drawn larger than the tail and cut with this brush, so it keeps to the
        // edge if the brush is reshaped.
        var brush = Blob("M18 -20C52 -8 78 -30 68 -72C54 -62 42 -60 36 -48C32 -40 26 -38 18 -38Z", Darker(fur, 0.1));
        return new("fox", fur, "#2F9BE0")
        {
            Ear = [Soft("M48 -14Q55 -42 46 -66Q24 -58 12 -38Z", 3, fur), Soft("M42 -30Q45 -44 42 -55Q31 -50 26 -40Z", 1.5, "#7A3418")],
            Head = [.. Skull(fur, [Blob("M-70 6Q-26 -6 0 15Q26 -6 70 6V50H-70Z", pale)], TuftedHead), Nose(13)],
            Eyes = Eyes(y: -5),
            Mouth = Muzzle(23),
            Tail = [brush, Blob("M44 -70L53 -52L58 -56L62 -45L80 -50V-80Z", pale) & brush],
            Outfit = Print(Note()),
        };
    }

    static Figure Panda()
    {
        const string fur = "#F7F4F8", shirt = "#E8506A";

        // White fur needs an edge on the cream tiles.
        var rim = (RoundHead.Scaled(1.03) - RoundHead.Scaled(0.98)).Painted("#DDD4E8");
        // The rim goes first so that the skull covers its inner part. At the sides RoundHead
        // reaches 55 and the rim runs from 53.9 to 56.65, so about 1.65 units stay in sight. The
        // eyes are masked because they lie on dark patches, where plain ink pupils would be lost.
        return new("panda", fur, shirt)
        {
            Ear = [Dot(39, -37, 18, Charcoal), Dot(40, -38, 9, Mix(Charcoal, Ink, 0.5))],
            Head = [rim, .. Skull(fur, Pair(Oval(22, -2, 14.5, 18, Charcoal).Turned(-24, 22, -2)), blush: (39, 20)), Nose(14)],
            Eyes = Eyes(size: 0.82, brows: "#B9AECF", masked: true),
            Mouth = Muzzle(24),
            Paws = Charcoal,
            Outfit = Print(Dot(0, 0, 13, Cream), Note(shirt).Scaled(0.85)),
        };
    }

    public static Figure Frog()
    {
        const string skin = "#67CF6B", moss = "#2F8A48";
        // The two discs are the bumps that hold the eyes. Their centre (27, -33) appears again in
        // the eyeballs, the glints on them and the call to Eyes, so all of these have to move
        // together.
        var outline = Oval(0, 6, 58, 39) | Dot(-27, -33, 21) | Dot(27, -33, 21);
        return new("frog", skin, Gold)
        {
            Head =
            [
                .. Skull(skin, [Oval(0, 44, 48, 24, "#BDF0A0"), .. Pair(Oval(41, 8, 8, 5.2, "#FFD9C2"))], outline, (41, 8)),
                .. Pair(Dot(27, -33, 14.5), Oval(5, -3, 1.7, 2.2, moss)),
            ],
            Eyes = Eyes(27, -33, 1.08, brows: moss),
            Mouth = Mouth(11, 22),
            Tear = (34, -15),
            Outfit = Dungarees("#2F7FD0"),
            Stage = "#7FBF3A",
        };
    }

    public static Figure Rabbit()
    {
        const string fur = "#F9C2DA";
        // The ear is drawn around its own root and then placed at (21, -38), the same point as
        // EarRoot, so that it turns about its base. The box given to Muzzle is the teeth, which
        // show only with the resting mouth, as Lips has its own shapes for Joy and Sad.
        return new("rabbit", fur, "#7C5CFF")
        {
            Ear = new[] { Oval(0, -21, 14, 31, fur), Oval(0, -23, 6.5, 21, "#F58AB4") }.At(21, -38, turn: 10),
            EarRoot = (21, -38),
            Head = [.. Skull(fur, [Oval(0, 21, 21, 16, "#FDDFEC")]), Nose(12, 0.85, "#E0568C")],
            Eyes = Eyes(),
            Mouth = Muzzle(22, Box(-4.5, 1, 9, 9, 2.5)),
            Tail = [Dot(34, -23, 10, "#FFF0F6")],
            Outfit = Print(Star(0, 0, 13, Gold)),
        };
    }

    static Figure Bear()
    {
        const string fur = "#B8763F", pale = "#F3D7AC";
        // Hoodie darkens the colour it is given, so it takes the shirt's own Mint to look like the
        // same cloth.
        return new("bear", fur, Mint)
        {
            Ear = [Dot(39, -36, 18, fur), Dot(40, -37, 9.5, pale)],
            Head = [.. Skull(fur, [Oval(0, 20, 22, 18, pale)]), Nose(12, 1.25)],
            Eyes = Eyes(22, -6),
            Mouth = Muzzle(23),
            Outfit = Hoodie(Mint),
        };
    }

    static Figure Cat()
    {
        const string fur = "#97A4D4", pale = "#EEF1FF";
        // These stripes start at y -48, just above the top of the head at -46, and rely on Skull
        // to trim them. The whiskers are added after Skull instead, as they must reach x 64, past
        // the head's edge at 55.
        var tabby = Line("M0 -48V-29M-12 -48L-10 -34M12 -48L10 -34", 5, "#6B78B0");
        return new("cat", fur, Coral)
        {
            Ear = [Soft("M49 -14Q53 -40 45 -59Q26 -54 14 -38Z", 3, fur), Soft("M42 -30Q44 -41 41 -49Q32 -46 27 -39Z", 1.5, "#F9A8C9")],
            Head =
            [
                .. Skull(fur, [tabby, Oval(0, 21, 20, 15, pale)], blush: (34, 16)),
                .. Pair(Line("M44 10L64 6M45 17L64 20", 1.8, "#C3CBEE")),
                Nose(12, 0.8, "#E0568C"),
            ],
            Eyes = Eyes(22, -4, 1.08),
            Mouth = Muzzle(21),
            Tail = [Line("M24 -24C56 -12 68 -32 61 -48Q56 -60 66 -66", 10, Darker(fur, 0.12))],
            Outfit = Stripes(Cream),
        };
    }

    static Figure Owl()
    {
        const string plumes = "#9A6BD8", horn = "#FF9F2E";
        // One shade serves the inner ears, the sleeves and the wing tips, so arm and wing look
        // like one limb.
        var wings = Darker(plumes, 0.15);
        return new("owl", plumes, "#FFB23F")
        {
            Ear = [Soft("M44 -18Q53 -36 47 -57Q38 -44 20 -38Z", 2.5, plumes), Soft("M42 -32Q45 -39 44 -46Q40 -41 34 -38Z", 1, wings)],
            Head = [.. Skull(plumes, [Dot(-21, -1, 26, "#D9C2FF") | Dot(21, -1, 26)], blush: (36, 23)), .. Pair(Dot(21, -3, 17.5))],
            Eyes = Eyes(21, -3, 1.3, brows: "#6B3FB0"),
            Mouth = Beak(12, 6.5, horn),
            Tear = (29, 13),
            Sleeves = wings,
            Hand = Wing(wings),
            Feet = horn,
            Outfit = [Line("M-18 -42q6 8 12 0q6 8 12 0q6 8 12 0M-12 -31q6 8 12 0q6 8 12 0", 2.6, Cream), .. BowTie("#E04A63")],
            Stage = "#3E6FE0",
        };
    }

    static Figure Dog()
    {
        const string fur = "#EFC288", brown = "#96582F";
        var blaze = Blob("M-5 -48H5Q6 -4 20 8H-20Q-6 -4 -5 -48Z", "#FFF3DF") | Oval(0, 22, 26, 21);
        // The ears hang over the face, so EarsInFront puts them after the head, and EarRoot sits
        // near their upper end. The brown patch is not paired and marks one eye only; the blaze
        // follows it in the list and covers it where they meet.
        return new("dog", fur, "#27B5B0")
        {
            Ear = [Blob("M30 -42C48 -50 68 -28 69 0C69 16 54 20 48 6C44 -6 44 -26 30 -42Z", brown)],
            EarRoot = (38, -36),
            EarsInFront = true,
            Head = [.. Skull(fur, [Oval(23, -7, 15, 17, "#D0935A"), blaze], blush: (35, 18)), Nose(11, 1.4)],
            Eyes = Eyes(22, -6),
            Mouth = Muzzle(23),
            Tail = [Blob("M24 -20Q62 -16 64 -54Q48 -34 24 -36Z", brown)],
            Outfit = Kerchief("#E04A63"),
        };
    }

    static Figure Penguin()
    {
        const string coat = "#44609F", horn = "#FF9F2E";
        // With no Ear given, both ear layers are empty and ModelFile drops them. Shirt and fur
        // share one colour, the pale belly being part of the outfit, so Stage supplies a different
        // backdrop.
        return new("penguin", coat, coat)
        {
            BehindHead = [Line("M0 -42Q-2 -54 -10 -56M2 -42Q3 -54 9 -58", 5, coat)],
            Head = Skull(coat, [Oval(-19, 0, 24, 28) | Oval(19, 0, 24, 28) | Oval(0, 20, 45, 23)], blush: (32, 16)),
            Eyes = Eyes(19, -3),
            Mouth = Beak(11, 9.5, horn),
            Hand = Wing(Darker(coat, 0.12)),
            Feet = horn,
            Outfit = [Oval(0, -40, 23, 24), .. Scarf(Coral)],
            Stage = Azure,
        };
    }

    static Figure Lion()
    {
        const string fur = "#FFC95C", mane = "#D9662B";
        // Twelve discs sit 30 degrees apart at a distance of 50. Neighbouring centres are about 26
        // apart and each radius is 17, so they overlap without gaps, and the disc of radius 50
        // fills the middle. The skull is scaled down to leave the mane in view around it.
        var curls = Enumerable.Range(0, 12).Select(hour => Dot(0, -50, 17, mane).Turned(30 * hour)).Joined() | Dot(0, 0, 50);
        var forelock = Blob("M-18 -46Q-12 -28 0 -26Q-1 -32 3 -34Q10 -30 16 -46Z", mane);
        var skull = Skull(fur, [Oval(0, 21, 20, 15, "#FFF1D0")], RoundHead.Scaled(0.87, 0.92), (32, 14));
        return new("lion", fur, "#3E6FE0")
        {
            BehindHead = [curls.Scaled(1, 0.88).Moved(0, -7)],
            Ear = [Dot(34, -33, 12.5, fur), Dot(35, -34, 6.5, "#E8903A")],
            EarRoot = (30, -27),
            Head = [.. skull, forelock, Nose(11, 1.1, "#7A3418")],
            Eyes = Eyes(19, -4),
            Mouth = Muzzle(22),
            Tear = (25, 9),
            Tail = [Line("M24 -24Q62 -10 62 -42", 6, Darker(fur, 0.12)), Blob("M62 -62Q76 -46 66 -39Q52 -36 54 -48Q56 -54 62 -62Z", mane)],
            Outfit = Medal(),
        };
    }

    static Figure Koala()
    {
        const string fur = "#AEB6C6";
        var nose = Blob("M0 -9C9 -9 12 6 11 12Q10 20 0 20Q-10 20 -11 12C-12 6 -9 -9 0 -9Z", Charcoal);
        // EarRoot at x 40 lies inside the head, whose edge is at 55, so the ear turns about a
        // point that the head covers.
        return new("koala", fur, "#F2679F")
        {
            Ear = [Dot(48, -25, 23, fur) | Dot(64, -13, 8) | Dot(57, -5, 8), Dot(50, -23, 14, "#F6E4EE")],
            EarRoot = (40, -18),
            Head = [.. Skull(fur, [Oval(0, 40, 26, 18, "#E4E8F0")], blush: (38, 15)), nose, Oval(3, -1, 2.4, 4).Faded(0.3)],
            Eyes = Eyes(25, -4, 0.92),
            Mouth = Mouth(26, 7),
            Tear = (31, 9),
            Outfit = Print(Soft("M0 9C-18 -2 -8 -15 0 -5C8 -15 18 -2 0 9Z", 1, Cream)),
        };
    }

    static Figure Pig()
    {
        const string skin = "#FFB0A3", snout = "#F5837F", cloth = "#1FA56E";
        // The snout comes after Skull, not among its markings, so it lies over the shaded jaw. The
        // shirt is cream, so Stage takes the colour of the dungarees.
        return new("pig", skin, Cream)
        {
            Ear = [Soft("M18 -38Q32 -58 53 -55Q60 -36 48 -18Z", 3, skin), Soft("M30 -40Q38 -49 48 -48Q51 -38 46 -29Z", 2, snout)],
            Head = [.. Skull(skin, [], blush: (38, 14)), Oval(0, 10, 17, 12, snout), .. Pair(Oval(6, 10, 2.7, 4.2, "#A63F52"))],
            Eyes = Eyes(24, -8),
            Mouth = Mouth(27, 8),
            Tear = (30, 6),
            Tail = [Line("M28 -20C50 -10 62 -24 54 -27C45 -28 49 -11 65 -16", 4.2, snout)],
            Outfit = Dungarees(cloth),
            Stage = cloth,
        };
    }

    static Figure Monkey()
    {
        const string fur = "#96593A", skin = "#FAD3A6";
        var face = Oval(-17, -7, 21, 23, skin) | Oval(17, -7, 21, 23) | Oval(0, 19, 39, 22);
        // Paws colours the feet as well, because Feet is not set and ModelFile then falls back on
        // Paws.
        return new("monkey", fur, "#F25F4C")
        {
            BehindHead = [Soft("M-10 -42Q-12 -52 -6 -57Q-4 -50 0 -49Q2 -57 10 -59Q7 -50 11 -42Z", 1.5, fur)],
            Ear = [Dot(56, 0, 16, fur), Dot(58, 0, 9.5, skin)],
            EarRoot = (48, 2),
            Head = [.. Skull(fur, [face], RoundHead.Scaled(0.95, 1), (29, 14)), .. Pair(Oval(3.6, 10, 1.8, 2.4, "#7A3418"))],
            Eyes = Eyes(17, -6),
            Mouth = Mouth(20, 14),
            Tear = (24, 7),
            Paws = skin,
            Tail = [Line("M24 -24C60 -8 78 -38 70 -54C62 -67 47 -55 57 -48", 7, fur)],
            Outfit = OpenJacket(Cream),
        };
    }

    static Figure Tiger()
    {
        const string fur = "#FFA526", dark = "#54291F", pale = "#FFF3DF";
        Shape[] markings =
        [
            Oval(0, 24, 25, 19, pale) | Oval(0, 46, 52, 24),
            .. Pair(Blob("M58 -16L38 -9L58 -5ZM58 0L43 5L58 10Z", dark)),
            Line("M0 -47V-24M-13 -38Q0 -41 13 -38M-9 -29Q0 -31 9 -29", 4.2, dark),
        ];
        // The stripes are longer than the tail is wide and are cut with this shape, so they end
        // exactly at its edge.
        var tail = Line("M24 -24C56 -10 68 -32 64 -58", 11, Darker(fur, 0.1));
        // Skull trims the markings, which lets the cheek stripes start at x 58, outside the head.
        // The pale patches come first so that the stripes lie over them.
        return new("tiger", fur, "#8547D6")
        {
            Ear = [Dot(38, -37, 16, fur), Dot(39, -38, 8.5, dark)],
            Head = [.. Skull(fur, markings, blush: (35, 18)), Nose(12, 1, "#D9486E")],
            Eyes = Eyes(21, -4),
            Mouth = Muzzle(23),
            Tail = [tail, Line("M44 -34L48 -12M52 -40L72 -30M52 -50H74", 4.5, dark) & tail],
            Outfit = Print(Soft("M4 -14L-9 2H-1L-4 14L9 -3H1Z", 0.8, Gold)),
        };
    }

    static Figure Raccoon()
    {
        const string fur = "#9C95AB", pale = "#F4F0F7";
        // The two halves meet at x 0 and are joined into one shape, so no seam runs down the nose.
        // The mask is the last marking and covers the lower part of the pale brows; eyes on it
        // need the masked style.
        var mask = Pair(Blob("M0 -9Q16 -22 34 -14Q48 -6 54 12Q30 20 14 9Q6 3 0 3Z", Charcoal)).Joined();
        var brush = Blob("M18 -20C50 -6 80 -32 66 -68C48 -66 44 -42 18 -38Z", fur);
        return new("raccoon", fur, "#A5D836")
        {
            Ear = [Soft("M47 -18Q55 -40 44 -56Q27 -53 17 -38Z", 3, fur), Soft("M43 -28Q47 -40 41 -49Q31 -46 26 -38Z", 2, Charcoal)],
            Head = [.. Skull(fur, [.. Pair(Oval(24, -12, 20, 14, pale)), Oval(0, 28, 62, 26, pale), mask], TuftedHead, (34, 24)), Nose(14)],
            Eyes = Eyes(23, -2, 0.82, brows: pale, masked: true),
            Mouth = Muzzle(24),
            Paws = "#6F6789",
            Tail = [brush, Line("M34 -50L50 -10M44 -58L72 -30M54 -72L78 -54", 7.5, Charcoal) & brush],
            Outfit = Print(Dot(0, 0, 13, Charcoal), Ring(0, 0, 3.6, 4, Coral)),
            Stage = "#F2803A",
        };
    }

    /// <summary>
    /// Replaces the round paw at the end of the arm. It is centred on x 24 like the sleeve and
    /// starts at y -36, above the sleeve's end at -34, so no gap opens between them. ModelFile
    /// mirrors it for the left side.
    /// </summary>
    static Shape Wing(string colour) => Soft("M18 -36H30Q31 -22 24 -14Q17 -22 18 -36Z", 2, colour);
}
