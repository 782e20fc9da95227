/// <summary>One window of the pause panel: a title, perhaps a sentence, and two keys.</summary>
public sealed class UIPauseWindow : Component
{
    public readonly Label textTitle, textDescription;
    public readonly Button btnNegative, btnPositive;

    /// <summary>
    /// The keys come ready-made, with text and handler, and are only placed here; the fields pick
    /// up their buttons. An empty description switches its label off, as in the pause window, which
    /// has only a title and keys.
    /// </summary>
    public UIPauseWindow(string icon, string title, string description, SceneObject negative, SceneObject positive) =>
        Window(
                Pill(Theme.Glass, Icon(icon, Sizes.RoundKey).Tinted(Theme.Gold)).Sized(Sizes.RoundKey * 1.5f),
                Title(title).Out(out textTitle),
                Body(description).Wrapped().Tinted(Theme.Peach)
                    .Set(text => text.Active = description is not "").Out(out textDescription),
                Row(Sizes.Gap, negative.Out(out btnNegative), positive.Out(out btnPositive)).Tall(Sizes.Key.Y))
            .With(this);
}
