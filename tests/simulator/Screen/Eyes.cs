using SkiaSharp;

namespace Tunora.Simulator;

/// <summary>
/// What a person sees on a device. A target is the whole of a visible text, an object's name, or the end of its
/// path, such as <c>Choices/Second</c>.
/// </summary>
public static class Eyes
{
    extension(Device device)
    {
        /// <summary>Every text and control that shows, back to front.</summary>
        public IReadOnlyList<ScreenElement> Screen => ((IScreenReader)device.Game).ReadScreen();

        public IReadOnlyList<string> Texts => [.. device.Screen.Select(element => element.Text).OfType<string>()];

        /// <summary>The visible texts of the objects with this name and of everything in them.</summary>
        public IReadOnlyList<string> TextsIn(string name) =>
            [.. device.Screen.Where(element => LiesIn(element, name)).Select(element => element.Text).OfType<string>()];

        /// <summary>What shows of the target, front first. Exact matches come before what merely lies in it.</summary>
        public IReadOnlyList<ScreenElement> FindAll(string target)
        {
            var screen = device.Screen.Reverse().ToList();
            var exact = screen.FindAll(element => Is(element, target));
            return exact.Count > 0 ? exact : screen.FindAll(element => LiesIn(element, target));
        }

        public ScreenElement Find(string target) =>
            device.FindAll(target) is [var first, ..] ? first : throw device.Car.Failure($"The {device} does not show \"{target}\".");

        public bool Shows(string target) => device.FindAll(target).Count > 0;

        public bool CanTouch(string target) => device.FindAll(target).Any(element => element.Touchable);

        /// <summary>Runs the car until the target shows.</summary>
        public void WaitFor(string target, double within = 60) =>
            device.RunUntil(() => device.Shows(target), within, $"\"{target}\" on the {device}");

        /// <summary>The screen as it is now. No time passes.</summary>
        public SKBitmap Capture()
        {
            var wasDrawing = device.Display.Drawing;
            device.Display.Drawing = true;
            ((IScreenReader)device.Game).Draw();
            using var image = device.Display.Surface!.Snapshot();
            var pixels = SKBitmap.FromImage(image);
            device.Display.Drawing = wasDrawing;
            device.FailOnLoggedException();
            return pixels;
        }

        /// <summary>Writes <c>artifacts/screens/NAME.png</c> and returns its path.</summary>
        public string Screenshot(string name)
        {
            var path = Repository.PathOf($"artifacts/screens/{name}.png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var pixels = device.Capture();
            using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.AsSpan());
            return path;
        }
    }

    internal static bool Is(ScreenElement element, string target) =>
        element.Text == target || $"/{element.Path}".EndsWith($"/{target}", StringComparison.Ordinal);

    internal static bool LiesIn(ScreenElement element, string name) =>
        $"/{element.Path}/".Contains($"/{name}/", StringComparison.Ordinal);
}
