using Corvex;

namespace Tunora.Look;

// Texts. Each shows a string id in the current language, or, without one, whatever its page writes.
public static partial class Kit
{
    const float LineHeight = 1.3f;

    public static SceneObject Title(string id = "") => Text(Sizes.Title, Font.Black, id);

    public static SceneObject Heading(string id = "") => Text(Sizes.Heading, Font.ExtraBold, id);

    public static SceneObject Body(string id = "") => Text(Sizes.Body, Font.Bold, id);

    public static SceneObject Caption(string id = "") => Text(Sizes.Caption, Font.Bold, id).Tinted(Theme.Peach);

    /// <summary>The line that goes under the logo.</summary>
    public static SceneObject Tagline() => Body("IDs_Description_Tagline").Tinted(Theme.Peach);

    /// <summary>One centred line, as wide as its room, that shrinks to fit.</summary>
    public static SceneObject Text(float size, Font font, string id = "") =>
        Box().With(new MyTextPro { UIString = id, Font = font, FontSize = size, MinFontSize = Sizes.Smallest })
            .Tinted(Theme.Cream).Tall(size * LineHeight);

    extension(SceneObject self)
    {
        /// <summary>Lets a text run over as many lines as it needs.</summary>
        public SceneObject Wrapped() => self.Set<Label>(label => label.Wrap = true).Tall(Extent.Hug);

        /// <summary>Where a text sits in its rectangle.</summary>
        public SceneObject Aligned(Vector2 alignment) => self.Set<Label>(label => label.Alignment = alignment);

        /// <summary>A text that is the same in every language, such as a number.</summary>
        public SceneObject Saying(string text) => self.Set<Label>(label => label.Text = text);
    }
}
