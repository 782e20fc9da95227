/*
 * Builds a dialog of scrolling tips and opens the links that a tap hits. The constructor gathers
 * the tips' labels once; OnEnable realigns them at each opening, and OpenLinksAt searches them for
 * a link under the pointer. Closing is left to the action that the owner passes in.
 */
namespace CTR;

/// <summary>Says how a phone reaches a head unit. Its texts may hold links.</summary>
public sealed class UITrouble_M : Component
{
    readonly ScrollView content;
    readonly Label[] ItemList;

    public UITrouble_M(Action onClose)
    {
        var tap = new EventTrigger();
        tap.Entries.Add(new(PointerEventKind.Click) { Callback = pointer => OpenLinksAt(pointer.Position) });
        Dialog(
                Heading("IDs_Button_Trouble"),
                Scroll(Axis.Vertical,
                        Column(Sizes.Edge,
                                Tip("car", "IDs_Phone_Trouble_WaitingRoom"),
                                Tip("bluetooth", "IDs_Phone_Trouble_Radio"),
                                Tip("refresh", "IDs_Phone_Trouble_Restart"))
                            .Named("Tips").With(tap))
                    .Tall(Extent.Hug).Inset((0, Sizes.Gap / 2)).Out(out content),
                PrimaryKey("IDs_Button_Close", onClose))
            .With(this);
        // Taken from the scroll view's content once the tree stands, so the heading and the close
        // key are not among them.
        ItemList = [.. content.Content.GetAllInChildren<Label>()];
    }

    protected override void OnEnable()
    {
        content.Offset = 0;
        // Read at each opening, so a language changed in the meantime still gets its proper side.
        var lineStart = LanguageManager.Instance.language == SystemLanguage.Arabic ? Align.TopRight : Align.TopLeft;
        foreach (var label in ItemList) label.Alignment = lineStart;
    }

    static SceneObject Tip(string icon, string id) =>
        Row(Sizes.Gap,
                Pill(Theme.Glass, Icon(icon, 24).Tinted(Theme.Gold)).Sized(40).At(Align.Top),
                Text(17, Font.Bold, id).Wrapped().Set<Label>(label => label.RichText = true))
            .Tall(Extent.Hug);

    void OpenLinksAt(Vector2 position)
    {
        foreach (var label in ItemList)
        {
            // Null means that no link of this label lies at the position, and the search goes on
            // with the next label.
            if (label.LinkAt(position) is not var (index, address)) continue;

            Log.Info($"URL clicked: linkInfo[{index}].id={address}   ");
            // A relative address such as "help" does not parse as absolute, so it is logged but
            // not opened.
            if (Uri.TryCreate(address, UriKind.Absolute, out var link)) Application.Platform.Host.OpenLink(link);
        }
    }
}
