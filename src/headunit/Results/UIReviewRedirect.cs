/// <summary>Says that the music app is missing, and that there is no store to get it from.</summary>
public sealed class UIReviewRedirect : Component
{
    public UIReviewRedirect() =>
        Dialog(Icon("alert-circle", 96).Tinted(Theme.Gold),
                Body("IDs_Description_NoStore").Wrapped(),
                PrimaryKey("IDs_Button_Ok", OnClick_Ok))
            .Hidden().With(this);

    public void OnClick_Ok() => Object.Active = false;
}
