/*
 * Runs encoding trials on pictures and logs the sizes and times. Start only writes the list of
 * file names; the other trials run when their public methods are called. SaveTimed and
 * ShrinkAndCompressJPG write their output through Save, while ImageToJPG and JPGCompressionToPNG
 * only log. Timed leaves its text in the shared result field, so a log line that shows result has
 * to come after the call to Timed.
 */
using System.Text;
using Corvex.Tools;

/// <summary>Tries how small and how fast pictures encode. The results go to the log and the data folder.</summary>
public sealed class ImageTest : Component
{
    const int DefaultQuality = 75, ThumbnailSize = 128;
    const string FileNames = "FileNames.txt";

    public string path = "Images/_Test";
    /// <summary>
    /// SizeOf divides byte counts by this, so 2048 bytes show as 2.
    /// </summary>
    public float kb = 1024;
    public string result = "";

    /// <summary>It adds up over all trials.</summary>
    TimeSpan timeTaken;

    static IDataFolder DataFolder => Application.Platform.DataFolder;

    IEnumerable<string> Files => Application.Platform.Assets.List(path);

    public void FileNameTest()
    {
        DataFolder.Write(FileNames, Encoding.UTF8.GetBytes(string.Concat(Files.Select(file => $"{Path.GetFileName(file)}\n"))));
        Log.Info("File names saved to output file.");
    }

    public void LoadImages()
    {
        // Resources takes paths without an extension, so it is cut off first. OfType then drops
        // the nulls of files that gave no sprite.
        foreach (var image in Files.Select(file => Resources.Load<Sprite>(Path.ChangeExtension(file, null))).OfType<Texture>())
            ShrinkAndCompressJPG(image, ThumbnailSize, ThumbnailSize, 100);
    }

    public Texture ScaleTexture(Texture source, int targetWidth, int targetHeight) =>
        source.ResizeTexture2D(targetWidth, targetHeight);

    public void ShrinkAndCompressJPG(Texture image, int width, int height, int compressionRatio) =>
        Save(image, ".jpg", Compress(ScaleTexture(image, width, height), compressionRatio));

    public void ImageToJPG(Texture image)
    {
        var jpeg = image.CloneTexture2D().Texture2DToByteArray(DefaultQuality);
        Log.Info($"{image.Name.ColorText()} Original size: {SizeOf(jpeg)}");
    }

    public void JPGtoPNG(Texture image) => SaveTimed(nameof(JPGtoPNG), image, ".png", ToPng);

    public void JPGCompression(Texture image, int ratio) =>
        SaveTimed(nameof(JPGCompression), image, ".jpg", copy => copy.Texture2DToByteArray(ratio));

    public void JPGCompressionToPNG(Texture image, int ratio)
    {
        // The measured time covers the whole round trip: the clone, the JPEG encoding with its log
        // line, the decoding and the PNG encoding.
        var png = Timed(() => ToPng(Compress(image.CloneTexture2D(), ratio).ByteArrayToTexture2D()));
        Log.Info($"{image.Name.ColorText()} convert to PNG size: {SizeOf(png)} KB");
        Log.Info($"[{nameof(JPGCompressionToPNG)}]: {result}");
    }

    protected override void Start() => FileNameTest();

    static byte[] ToPng(Texture image)
    {
        using var png = image.Pixels.Encode(SKEncodedImageFormat.Png, 100);
        // ToArray copies the bytes out before the using declaration disposes of the encoded data.
        return png.ToArray();
    }

    static byte[] Save(Texture image, string extension, byte[] encoded)
    {
        // The name holds neither the trial nor the size, so two trials of one picture with the
        // same extension write to the same name.
        DataFolder.Write(Path.GetFileName(image.Name) + extension, encoded);
        return encoded;
    }

    string SizeOf(byte[] encoded) => (encoded.Length / kb).ColorText();

    byte[] Compress(Texture image, int ratio)
    {
        var jpeg = image.Texture2DToByteArray(ratio);
        Log.Info($"{image.Name.ColorText()} Compressed {ratio}% size: {SizeOf(jpeg)} KB");
        return jpeg;
    }

    void SaveTimed(string trial, Texture image, string extension, Func<Texture, byte[]> encode)
    {
        // The clone and the write to the data folder are timed along with the encoding.
        var saved = Timed(() => Save(image, extension, encode(image.CloneTexture2D())));
        Log.Info($"[{trial}] Name: {image.Name.ColorText()}, Size: {SizeOf(saved)} kb, Time: {result} sec.");
    }

    // On the platform's clock, because the engine's stands still within a frame.
    byte[] Timed(Func<byte[]> work)
    {
        var start = Application.Platform.Clock.Elapsed;
        var made = work();
        timeTaken += Application.Platform.Clock.Elapsed - start;
        // The text shows the running total, not this trial alone: after trials of 1.2 and 0.8
        // seconds it reads 0:02.000.
        result = "time : " + timeTaken.ToString(@"m\:ss\.fff").ColorText(Color.Yellow);
        return made;
    }
}
