/// <summary>The game's fixed values.</summary>
public static class Constants
{
    // Counts, ids and limits
    public const int Zero = 0;
    /// <summary>
    /// Constants are copied into the code that uses them, so an assembly built separately must be
    /// rebuilt after a change here.
    /// </summary>
    public const int InitCharacterCount = 8;
    /// <summary>
    /// Equal to the default of an int, so an id that was never assigned reads as this one.
    /// </summary>
    public const int ID_CPU = 0;
    public const int ID_Default_Player = 1;
    /// <summary>
    /// With one player added this reaches MaxPlayerCount, 4 + 1 = 5, but both are plain literals
    /// and a change to one does not carry over to the other.
    /// </summary>
    public const int MaxSoloCPUCount = 4;
    public const int MaxPlayerCount = 5;
    public const int MaxMobilePlayerCount = 4;
    public const int RecentLimit = 10;
    public const int ButtonCharacterLimit = 50;

    // Timings: whole numbers are milliseconds or frames, reals are seconds
    public const int Second = 1000;
    public const int CountFPS = 20;
    /// <summary>
    /// Half a second, and so not DurationSeconds in another unit: that one is a full second, or
    /// 1000 milliseconds.
    /// </summary>
    public const int DurationMilliseconds = 500;
    public const float DurationSeconds = 1;
    /// <summary>
    /// In seconds; a call that takes milliseconds needs QuestionTime * Second = 11000, cast to int
    /// because the product is a float.
    /// </summary>
    public const float QuestionTime = 11;
    public const float ReviewPlayTime = 14;
    public const float TimeToFadeGameplay = 1;
    public const float TimeToFadeReview = 3;

    // Scales and ratios
    public const float MultiplayerScaleSmall = 0.4f;
    public const float MultiplayerScaleLarge = 0.8f;
    public const float PortraitScale_Horizontal = 0.56f;
    /// <summary>
    /// A factor of 1 leaves the number it multiplies unchanged, though an int product becomes a
    /// float.
    /// </summary>
    public const float DifficultyMultiplier = 1;
    /// <summary>
    /// Adds up to 1 with ScoreRatioParticipant: 1000 splits into 900 and 100. Change both together
    /// to keep that sum.
    /// </summary>
    public const float ScoreRatioWinner = 0.9f;
    public const float ScoreRatioParticipant = 0.1f;
    /// <summary>
    /// Taken from the launch options so that both use one number; change it there. The member it
    /// reads must stay a constant for this to compile.
    /// </summary>
    public const int DefaultMobileWidth = LaunchOptions.PhonePageWidth;
    public const int DefaultMobileHeight = LaunchOptions.PhonePageHeight;

    // Android and the music app
    public const string packageSpotify = "com.spotify.music";
    /// <summary>
    /// Joined at compile time, so it follows a change of the package name. The market scheme is
    /// opened by a store app on Android, not by a web page.
    /// </summary>
    public const string SpotifyPlayStoreUrl = "market://details?id=" + packageSpotify;
    /// <summary>
    /// A Java class name with its package, held as text: the compiler does not notice if it stops
    /// matching the class, and case counts.
    /// </summary>
    public const string PluginJavaClassName = "com.tunora.engine.EnginePlayer";
    public const string currentActivity = "currentActivity";
    /// <summary>
    /// Names a method of Android's Context, so the spelling is fixed by the platform.
    /// </summary>
    public const string getPackageManager = "getPackageManager";

    // Formats
    public const string Separator = "  |  ";
    /// <summary>
    /// HH is the 24-hour clock, so half past two in the afternoon gives 14:30:00; MM is the month
    /// and mm the minute. The colon stands for the culture's time separator, so text that must be
    /// parsed again needs a fixed culture.
    /// </summary>
    public const string Format_Datetime = "yyyy-MM-dd HH:mm:ss";
    /// <summary>
    /// Groups digits and drops decimals: 1234567 gives 1,234,567 in English. The separators follow
    /// the culture.
    /// </summary>
    public const string Format_Number0 = "n0";
    /// <summary>
    /// As above with one decimal, rounded: 1234.56 gives 1,234.6 in English.
    /// </summary>
    public const string Format_Number1 = "n1";
    /// <summary>
    /// Filled by position: 2 and 4 give 2/4.
    /// </summary>
    public const string Format_PlayerReadyCount = "{0}/{1}";

    // Keys of saved values, and names
    public const string Key_CPU = "CPU";
    /// <summary>
    /// Changing the text of a key leaves whatever was saved under the old text unread.
    /// </summary>
    public const string Key_CurrentSettings = "CurrentSettings";
    public const string Key_GameSettings = "GameSettings";
    public const string Key_Catalog = "Catalog";
    public const string Key_QuizHistory = "QuizHistory";
    public const string Key_Favorites = "Favorites";
    public const string Key_Recent = "Recent";
    public const string Key_UnlockedPlaylists = "UnlockedPlaylists";
    public const string Key_CategoryProgression = "CategoryProgression";
    public const string Key_CharacterProgression = "CharacterProgression";
    public const string Key_Version = "version";
    /// <summary>
    /// The same text as Key_artist and the category id Artist, but each is its own literal, so
    /// changing one leaves the others as they are.
    /// </summary>
    public const string Key_ArtistCategory = "artist";
    public const string Key_artist = "artist";
    public const string Key_title = "title";
    public const string Key_Event = "event";
    public const string Key_Pages = "Pages";
    public const string Key_DrivingState = "UIDrivingState";

    // Text ids
    public const string IDs_Character_CPU = "IDs_Character_CPU";
    public const string IDs_Generic_P = "IDs_Generic_P";
    public const string IDs_Generic_Player = "IDs_Generic_Player";
    public const string IDs_Generic_Playlist = "IDs_Generic_Playlist";
    public const string IDs_Generic_Kelto = "IDs_Generic_Kelto";
    public const string IDs_Generic_Me = "IDs_Generic_Me";
    public const string IDs_Difficulty_Easy = "IDs_Difficulty_Easy";
    public const string IDs_Difficulty_Medium = "IDs_Difficulty_Medium";
    public const string IDs_Difficulty_Hard = "IDs_Difficulty_Hard";
    public const string IDs_Button_EditList = "IDs_Button_EditList";
    public const string IDs_Button_Done = "IDs_Button_Done";
    public const string IDs_Button_Remove = "IDs_Button_Remove";
    public const string IDs_Button_Confirm = "IDs_Button_Confirm";
    public const string IDs_Description_PlayerReady = "IDs_Description_PlayerReady";
    public const string IDs_Description_SelectCategory = "IDs_Description_SelectCategory";
    public const string IDs_Description_SelectPlaylist = "IDs_Description_SelectPlaylist";
    public const string IDs_Description_Ready = "IDs_Description_Ready";
    public const string IDs_Description_SoloUnavailable = "IDs_Description_SoloUnavailable";
    public const string IDs_Description_WaitBluetooth = "IDs_Description_WaitBluetooth";
    public const string IDs_Language_English = "IDs_Language_English";
    public const string IDs_Language_French = "IDs_Language_French";
    public const string IDs_Language_Spanish = "IDs_Language_Spanish";
    public const string IDs_Language_Italian = "IDs_Language_Italian";
    public const string IDs_Language_German = "IDs_Language_German";
    public const string IDs_Error_Title_NotConnetectKelto = "IDs_Error_Title_NotConnetectKelto";
    /// <summary>
    /// Here the value differs from the constant's name: the default name is the fox's text id. Use
    /// the constant, as nameof would give another id.
    /// </summary>
    public const string IDs_Character_DefaultName = "IDs_Character_Fox";
    /// <summary>
    /// The value has an extra Title in it, so it cannot be rebuilt from the name either.
    /// </summary>
    public const string IDs_Page_Category = "IDs_Page_Title_Category";

    // Resources
    public const string IDs_Character_DefaultBG = "main_bg_chara";
    /// <summary>
    /// A template for string.Format: fox as the argument gives Images/Characters/fox, without a
    /// file extension.
    /// </summary>
    public const string CharacterPath = "Images/Characters/{0}";
    public const string CharacterBGPath = "Images/CharacterBG/{0}";
    public const string CharacterUnknownPath = "Images/Main/bgs/main_bg_question";
    /// <summary>
    /// The 0 before the placeholder is literal, not padding: 1 gives robot_bust01, and 10 would
    /// give robot_bust010.
    /// </summary>
    public const string CPUSpritePath = "Images/Characters/robot_bust0{0}";
    public const string CategoryIconPath = "Images/Icons/Music/{0}";
    public const string DefaultBGSpritePath = "Images/Main/bgs/Main_Screen2";
    /// <summary>
    /// Has no closing slash, so one must be added before a file name is joined on.
    /// </summary>
    public const string AudioMusicPath = "Audios/Music";
    public const string AudioSoundPath = "Audios/Sound";
    /// <summary>
    /// A bare name, not a path; the parentheses belong to it.
    /// </summary>
    public const string SoundButtonClick = "button(UI_Close)";

    // Category ids
    public const string TopHits = "top-hits";
    public const string Family = "family";
    public const string Mix = "mix";
    public const string Love = "love";
    public const string MoviesTV = "movies-tv";
    public const string Pop = "pop";
    public const string Rock = "rock";
    /// <summary>
    /// Has no hyphen where HipHop has one, so an id cannot be worked out from its constant's name.
    /// </summary>
    public const string RnB = "rnb";
    public const string HipHop = "hip-hop";
    public const string Country = "country";
    public const string Dance = "dance";
    public const string Intros = "intros";
    public const string Artist = "artist";
    public const string Workout = "workout";
    public const string Jazz = "jazz";
    /// <summary>
    /// A group and a member joined by a dot: splitting there gives decades and 2020.
    /// </summary>
    public const string Decades2020 = "decades.2020";
    public const string Decades2010 = "decades.2010";
    public const string Decades2000 = "decades.2000";
    public const string Decades1990 = "decades.1990";
    public const string Decades1980 = "decades.1980";
    public const string Decades1970 = "decades.1970";
    public const string Decades1960 = "decades.1960";
    public const string Decades1950 = "decades.1950";
    /// <summary>
    /// What follows the dot is not a number here, so code that parses a year out of a decade id
    /// needs a separate case for this one.
    /// </summary>
    public const string DecadesPre1950 = "decades.pre1950";
    public const string EventsAprilsfool = "events.aprilsfool";
    public const string EventsChristmas = "events.christmas";
    public const string EventsFatherday = "events.fatherday";
    public const string EventsFestivals = "events.festivals";
    public const string EventsHalloween = "events.halloween";
    public const string EventsIndependence = "events.independence";
    public const string EventsMotherday = "events.motherday";
    public const string EventsNewyear = "events.newyear";
    public const string EventsPool = "events.pool";
    public const string EventsPride = "events.pride";
    public const string EventsThanksgiving = "events.thanksgiving";
    public const string EventsValentines = "events.valentines";

    // Character ids
    public const int CharacterFox = 1;
    /// <summary>
    /// The ids run without a gap from 1 to 15, so 0 stands for none of these characters.
    /// </summary>
    public const int CharacterPanda = 2;
    public const int CharacterFrog = 3;
    public const int CharacterRabbit = 4;
    public const int CharacterBear = 5;
    public const int CharacterCat = 6;
    public const int CharacterOwl = 7;
    public const int CharacterDog = 8;
    public const int CharacterPenguin = 9;
    public const int CharacterLion = 10;
    public const int CharacterKoala = 11;
    public const int CharacterPig = 12;
    public const int CharacterMonkey = 13;
    public const int CharacterTiger = 14;
    /// <summary>
    /// The highest id; a further character would take 16 to keep the run unbroken.
    /// </summary>
    public const int CharacterRaccoon = 15;

    /// <summary>The languages on offer when the list is limited.</summary>
    public static readonly IReadOnlyList<string> SupportedLanguages = ["English", "Spanish", "French", "German", "Italian"];
}
