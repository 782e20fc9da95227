/*
 * Makes the clothes that Cast gives its figures as their Outfit, in the coordinates of the body.
 * ModelFile draws them straight after the painted torso. Stripes, Dungarees and OpenJacket are
 * drawn larger than the body and cut to Figure.Torso, so they follow its outline.
 */
namespace Tunora.Art;

/// <summary>What is worn over the shirt.</summary>
static class Wardrobe
{
    /// <summary>
    /// A motif is drawn around its own centre, which this moves to the middle of the chest.
    /// </summary>
    public static Shape[] Print(params Shape[] motif) => motif.At(0, -40);

    public static Shape[] Stripes(string colour) =>
        [Line("M-40 -56q40 7 80 0M-40 -43q40 7 80 0M-40 -30q40 7 80 0", 6, colour) & Figure.Torso];

    public static Shape[] Dungarees(string colour)
    {
        // Waist, bib and straps become one shape first, so a single cut trims them all.
        var cloth = Box(-40, -35, 80, 30, 0, colour) | Box(-16, -52, 32, 24, 5) | Line("M-12 -50L-17 -76M12 -50L17 -76", 6);
        return [cloth & Figure.Torso, .. Pair(Dot(10.5, -46, 2.7, Gold))];
    }

    public static Shape[] Hoodie(string colour) =>
        [Line("M-7 -64V-50M7 -64V-52", 2.6, Cream), Soft("M-12 -37H12L17 -25H-17Z", 2.5, Darker(colour, 0.16))];

    public static Shape[] OpenJacket(string vest) => [Blob("M13 -80Q8 -45 14 -10H-14Q-8 -45 -13 -80Z", vest) & Figure.Torso];

    public static Shape[] BowTie(string colour) => [.. Pair(Soft("M2 -58L13 -63V-52Z", 2.2, colour)), Dot(0, -58, 3.8, Darker(colour))];

    public static Shape[] Scarf(string colour) =>
        [Box(7, -62, 13, 30, 4, Darker(colour, 0.14)).Turned(-8, 13, -62), Line("M-22 -67Q0 -56 22 -67", 12, colour)];

    public static Shape[] Kerchief(string colour) =>
        [Soft("M-21 -68H21L0 -43Z", 3, colour), .. Pair(Dot(7, -58, 1.8, Cream)), Dot(0, -50, 1.8, Cream)];

    public static Shape[] Medal() => [Line("M-11 -68L0 -46L11 -68", 3.5, Cream), Dot(0, -40, 9.5, Gold), Star(0, -40, 6.2, Amber)];
}
