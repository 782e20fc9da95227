/// <summary>Asks before everything that is saved is erased.</summary>
public sealed class UIWindow_ClearData : Component
{
    /// <summary>
    /// Starts hidden, so nothing is asked until Open is called. Cancel goes straight to Close,
    /// which leaves the data alone and Cleared unraised.
    /// </summary>
    public UIWindow_ClearData() =>
        Dialog(
                Icon("delete", 110).Tinted(Theme.Peach),
                Title("IDs_Title_ClearData"),
                Body("IDs_Description_ClearData").Wrapped(),
                Row(Sizes.Gap, Key("IDs_Button_Cancel", Close).Named("Cancel"),
                    WarningKey(Constants.IDs_Button_Confirm, OnClickConfirm).Named("Confirm"))
                    .Tall(Sizes.Key.Y).Inset(new(Top: Sizes.Gap / 2)))
            .Named("ClearDataWindow").Hidden().With(this);

    public event Action? Cleared;

    public void Open() => Object.Active = true;

    public void Close() => Object.Active = false;

    public void OnClickConfirm()
    {
        // Erasing comes first and Cleared last, so listeners find the data already gone and the
        // window closed.
        DataManager.ClearData();
        Close();
        Cleared?.Invoke();
    }
}
