/*
 * Checks that SvgReader draws the supported shapes in the right colours and refuses what it cannot
 * draw. The constants combine into small SVG bodies, Read wraps them in a 200 by 200 picture with
 * the even-odd rule, and the first test compares single pixels of the result.
 */
using System.Text;
using SkiaSharp;

namespace Tunora.Game.Tests;

public sealed class SvgReaderTests
{
    const string Stops = """<stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#00F"/>""";
    const string Downwards = $"""<linearGradient id="g" x2="0" y2="1">{Stops}</linearGradient>""";
    const string Outwards = $"""<radialGradient id="g">{Stops}</radialGradient>""";

    // A gradient spans its shape, which here is the lower half of the picture.
    const string Blended = """<path fill="url(#g)" d="M0 100H200V200H0Z"/>""";

    /// <summary>
    /// The linear gradient runs from red at y 100 to blue at 199; the radial one from red at the
    /// centre, (100, 150), to blue at the edge. In the last row both squares wind the same way, so
    /// the hole exists only through the even-odd rule.
    /// </summary>
    [Theory]
    [InlineData(Downwards + Blended, 20, 100, 0xFFFF0000)]
    [InlineData(Downwards + Blended, 20, 199, 0xFF0000FF)]
    [InlineData(Outwards + Blended, 100, 150, 0xFFFF0000)]
    [InlineData(Outwards + Blended, 100, 100, 0xFF0000FF)]
    [InlineData("""<path fill="#0F0" fill-opacity="0.5" d="M0 0H9V9H0Z"/>""", 4, 4, 0x8000FF00)]
    [InlineData("""<path fill="#0F0" d="M0 0H90V90H0ZM10 10H80V80H10Z"/>""", 40, 40, 0)]
    public void Art_is_filled_as_its_file_says(string shapes, int x, int y, uint colour)
    {
        using var picture = Read(shapes);
        using var pixels = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.DrawPicture(picture);

        // Colours are compared byte by byte, with a tolerance of 4 for rounding and blending.
        var channels = BitConverter.GetBytes(colour).Zip(BitConverter.GetBytes((uint)pixels.GetPixel(x, y)));
        Assert.All(channels, channel => Assert.InRange(channel.First - channel.Second, -4, 4));
    }

    [Theory]
    [InlineData("""<circle r="5"/>""")]
    [InlineData("""<path fill="#FFF" stroke="#000" d="M0 0H9V9Z"/>""")]
    public void What_would_be_drawn_wrongly_is_refused(string shapes) => Assert.Throws<InvalidDataException>(() => Read(shapes));

    static SKPicture Read(string shapes) =>
        SvgReader.Read(Encoding.UTF8.GetBytes($"""<svg width="200" height="200" fill-rule="evenodd">{shapes}</svg>"""));
}
