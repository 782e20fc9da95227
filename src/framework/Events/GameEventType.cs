namespace Corvex;

/// <summary>The application's events. Each has no payload unless one is named here.</summary>
public enum GameEventType
{
    Change_Language,
    PlayerListChanged,

    /// <summary>A bool: whether the application went to the background.</summary>
    Application_Paused,

    /// <summary>A bool: whether the game holds the audio focus.</summary>
    AudioFocusStateChanged,

    /// <summary>A bool: whether the car is moving.</summary>
    DrivingStateChanged,

    /// <summary>An int, which listeners ignore.</summary>
    LoadingProgressionBegin,

    /// <summary>A float to add to the loading bar.</summary>
    LoadingProgressionSucceed,

    /// <summary>A bool: whether the host asks the game to pause, or to resume.</summary>
    Application_Mute,

    /// <summary>The section's id.</summary>
    UI_SectionButton_Clicked,

    Quit_CurrentGame,
    Resume_CurrentGame,

    /// <summary>The <c>Song</c> that starts to play.</summary>
    Change_CurrentSong,

    /// <summary>The <c>CharacterState</c> of the portrait that was switched on.</summary>
    Change_Character,

    Open_Redirect_Window,
    Play_Store_Unavailable,

    /// <summary>A <c>MsgControl</c> from a phone.</summary>
    Player_Input,

    Player_Broadcast,

    /// <summary>A <c>MsgControl</c> from the head unit.</summary>
    Server_Notify,

    Player_IsReady,

    /// <summary>The chosen <c>DifficultyType</c>.</summary>
    Player_UpdateCPUDifficulty,

    /// <summary>The kind word of a <c>MsgPlayerData</c>.</summary>
    Server_PlayerData,

    Server_ExpData,
    Server_ChangeBGM,

    /// <summary>The <c>MsgControl</c> that carries the difficulty.</summary>
    Server_UpdateCPUDifficulty,

    /// <summary>The id of the character that the phone's player picked.</summary>
    SelectCharacterSelf,

    Advertising_Manual_Failed,
    Mobile_CategoryChanged,
    Mobile_PlayerCount,

    /// <summary>The new <c>Player</c>.</summary>
    Multiplayer_Add_Player,

    /// <summary>The <c>Player</c> to remove.</summary>
    Multiplayer_Remove_Player,

    Multiplayer_Change_PlayerCount,

    /// <summary>The <c>CharacterState</c> chosen for the current player.</summary>
    Multiplayer_Change_PlayerSelection,

    /// <summary>The <c>Player</c> whose portrait was pressed.</summary>
    Multiplayer_Open_Remove_Window,

    Error_NoInternet,
}
