/*
 * Shows one song of the finished game: its title and artist, a mark for right or wrong, and keys
 * that ask for a link to it. Init fills the row from a question, and the toggle lets the player
 * pick it, which colours it and sets its text scrolling. The index given to Init ties the row to
 * its stored answer and goes out with a link request.
 */
namespace CTR;

/// <summary>A song's row of the review.</summary>
public sealed class UIReviewItem_M : Component
{
    readonly UILoopingText SongNameText;
    readonly SceneObject Result_CorrectImg, Result_MistakeImg;
    readonly Image background;
    readonly Button itunesButton, spotifyButton;
    readonly Toggle ItemToggle = new();
    string songName = "", songArtist = "";
    int idx;

    public UIReviewItem_M()
    {
        var marks = Box(SongRow.Mark(isRight: true).Out(out Result_CorrectImg),
            SongRow.Mark(isRight: false).Out(out Result_MistakeImg));
        SongRow.Of(height: 60, type: 17, marks, out background, out SongNameText,
                SongRow.LinkKey("AppleMusic", OnClickAppleButton).Out(out itunesButton),
                SongRow.LinkKey("Spotify", OnClickSpotifyButton).Out(out spotifyButton))
            .With(ItemToggle).With(this);
        ItemToggle.Changed += _ => ToggleValueChanged(ItemToggle);
    }

    public string GetSongName => songName;

    static DataManager_M Data => DataManager_M.Instance;

    /// <summary>
    /// The row must already have its parent, as the ToggleGroup is looked up there, and question
    /// must be long enough for the title and artist indices.
    /// </summary>
    public void Init(int index, string[] question)
    {
        (songName, songArtist, idx) = (question[DataManager_M.QuizTitleIdx], question[DataManager_M.QuizArtistIdx], index);
        SetText(scrolls: false);
        Result_CorrectImg.Active = Data.GetAnswerData(idx);
        // Derived from the other mark, so that exactly one of the two shows.
        Result_MistakeImg.Active = !Result_CorrectImg.Active;
        SongRow.OfferLinks(OptionManager_M.Instance.EnbleExternalSongLink, itunesButton, spotifyButton);
        ItemToggle.Group = Object.Parent?.Get<ToggleGroup>();
    }

    public void SetIsSelect(bool isSelected) => SetText(isSelected);

    public void OnClickAppleButton()
    {
        Log.Info($"OnClickAppleButton {idx}, IsGetLink:{Data.IsGetLink}");
        // The flag lives in DataManager_M, not in the row, so while it is set the Apple key of the
        // other rows stops here as well.
        if (Data.IsGetLink) return;
        AskForLink();
        Data.IsGetLink = true;
    }

    public void OnClickSpotifyButton()
    {
        Log.Info($"OnClickSpotifyButton {idx}");
        AskForLink();
    }

    void AskForLink() => PhoneLink.Send(PageButtonMap.Mobile_Send_Links, NumberNote.Write(idx));

    void SetText(bool scrolls) => SongNameText.DisplayLoopingText(SongRow.TextOf(songName, songArtist), scrolls);

    void ToggleValueChanged(Toggle toggle)
    {
        Log.Info($"click toggle: {songName}---{toggle.IsOn}");
        // The picked row cannot be tapped again, so a second tap does not unpick it; it can be
        // tapped again once it is switched off.
        toggle.Interactable = !toggle.IsOn;
        background.Color = toggle.IsOn ? SongRow.colorPressed : SongRow.colorNormal;
        SetText(toggle.IsOn);
    }
}
