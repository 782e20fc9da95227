using Corvex;

namespace CTR;

/// <summary>What the phone knows of the head unit and the current game. None of it is saved.</summary>
public sealed partial class DataManager_M : ComponentSingleton<DataManager_M>
{
    // The places in a question's row.
    public const int QuizChoice1Idx = 0, QuizChoice2Idx = 1, QuizChoice3Idx = 2, QuizChoice4Idx = 3;
    public const int QuizAnswerIdx = 4, QuizTitleIdx = 5, QuizArtistIdx = 6;

    public const int QuestionCount = QuestionRow.LastIndex + 1;

    /// <summary>The intro that was playing, the splash's or the start page's, is over.</summary>
    public bool IsAlreadyPerformanceStart;

    public bool IsGetLoginData;

    /// <summary>From here on the phone follows the head unit's page.</summary>
    public bool IsLoadDataFinish;

    public bool IsGetExpData;

    /// <summary>A song's link has been asked for, and has not come yet.</summary>
    public bool IsGetLink;

    /// <summary>The head unit's page, such as "UIParty".</summary>
    public string? NowServerPage;

    /// <summary>The song that the head unit is playing.</summary>
    public string? PlayingBGM, PlayingBGM_Artist;

    public bool IsBgmOn;
    public List<CategoryMobile>? CategoriesMobile;
    public string? CurrentEvent, SelectedSection;
    public CategoryMobile? SelectedCategory;
    public string? SelectedCategoryId;
    public PlaylistMobile? SelectedPlaylist;
    public string? SelectedPlaylistDisplayName;
    public readonly List<string[]> QuestionList = [];

    /// <summary>Stands in for a row that has not arrived.</summary>
    public readonly string[] DefaultQuizArr =
    [
        "defaultChoice1", "defaultChoice2", "defaultChoice3", "defaultChoice4", "defaultAnswer", "defaultTitle", "defaultArtist",
    ];

    /// <summary>For each question, whether this phone's player was right.</summary>
    public List<bool>? AnswerList;

    public int CurrentLv = -1, CurrentExp = -1;

    /// <summary>What the last game earned, until the score page has counted it up.</summary>
    public int TotalExp;

    public int CPUDifficulty = 1;
    public bool useAsiaFont;

    /// <summary>The experience that it takes to reach the level; 0 when there is no such level.</summary>
    public int GetrequiredXP(int level) => Standing.GetrequiredXP(level);

    public List<string> OrderLanguageList(List<string> languageList) => LanguageChoice.From(languageList);

    public bool IsRight(int quizIdx, int choice) =>
        choice is >= QuizChoice1Idx and <= QuizChoice4Idx && QuestionList.ElementAtOrDefault(quizIdx) is { } row
            && row[choice] == row[QuizAnswerIdx];

    public bool GetAnswerData(int quizIdx) => AnswerList?.ElementAtOrDefault(quizIdx) ?? false;

    public void SetAnswerData(int num, bool isCorrect)
    {
        if (num < 0) return;

        AnswerList ??= [.. new bool[QuestionCount]];
        if (num < AnswerList.Count) AnswerList[num] = isCorrect;
        else AnswerList.Add(isCorrect);
    }

    public void ResetAnswerList() => AnswerList = [.. new bool[QuestionCount], .. AnswerList?.Skip(QuestionCount) ?? []];

    public void ResetQuizList() => QuestionList.Clear();

    public void ResetDataEndGame()
    {
        IsGetExpData = false;
        ResetAnswerList();
        ResetQuizList();
    }

    public void CheckIsEnableGetCategories()
    {
        if (OptionManager_M.Instance.EnableGetCategories && CategoriesMobile is null)
            BluetoothManager.Instance.SendMsgAction(new MsgCategory());
    }
}
