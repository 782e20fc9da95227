namespace Tunora.Look;

/// <summary>How a song's row of the review looks, on the head unit and on a phone.</summary>
public static class SongRow
{
    public static readonly Color colorNormal = Theme.Cream, colorPressed = Theme.Gold;

    /// <summary>
    /// A mark, the song's text, and whatever follows it. A text that is too long wraps until it is told to scroll.
    /// </summary>
    public static SceneObject Of(
        float height, float type, SceneObject mark, out Image background, out UILoopingText text,
        params SceneObject[] trailing) =>
        Plate(colorNormal, height * 0.3f,
                Row(height * 0.2f,
                [
                    mark.Sized(height * 0.62f),
                    UILoopingText.Of(() =>
                        Text(type, Font.Bold).Wrapped().Tall(height * 0.9f).Tinted(Theme.Ink).Aligned(Align.Left)
                            .Set<Label>(label => label.RichText = true))
                        .Out(out text),
                    .. trailing.Select(item => item.Sized(Math.Max(height * 0.75f, Math.Min(height, Sizes.RoundKey)))),
                ]))
            .Padded((height * 0.2f, 0)).Tall(height).Out(out background);

    public static SceneObject Mark(bool isRight) =>
        Pill(isRight ? Theme.Right : Theme.Wrong, Icon(isRight ? "check-bold" : "close-thick", 0).Sized(Extent.Share(0.66f)))
            .Named(isRight ? "Right" : "Wrong");

    public static SceneObject LinkKey(string name, Action onClick) =>
        Box(Icon("open-in-new", 0).Sized(Extent.Share(0.6f)).Tinted(Theme.QuietInk)).Named(name).Pressable(ButtonFor(onClick));

    /// <summary>Each kind of device offers its own music app, if any.</summary>
    public static void OfferLinks(bool enabled, Button itunes, Button spotify)
    {
        var device = Application.Platform.Device.Kind;
        itunes.Object.Active = enabled && device == DeviceKind.IPhone;
        spotify.Object.Active = enabled && device == DeviceKind.Android;
    }

    public static string TextOf(string title, string artist) => $"<b>{title}</b>{Constants.Separator}{artist}";

    /// <summary>How many of the answers were right, for a page's header.</summary>
    public static SceneObject Tally(out Label count) =>
        Pill(Theme.Dusk, Row(Sizes.Gap / 3,
                Icon("check-bold", Sizes.Body).Tinted(Theme.Player(4)),
                Text(Sizes.Body, Font.Black).Wide(Extent.Hug).Out(out count)))
            .Padded((Sizes.Gap * 0.75f, 0)).Sized(Extent.Hug, Sizes.RoundKey * 0.8f);
}
