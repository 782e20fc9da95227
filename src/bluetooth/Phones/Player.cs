/// <summary>A participant: the head-unit user, a phone or a CPU opponent. Its public members are its saved form.</summary>
public sealed class Player(bool isCPU, string ctrToken, string address)
{
    public const int CheckLastGetPacketTimeSec = 5;

    /// <summary>The id of a player who is not in the game's list.</summary>
    public const int NoPlace = -1;

    readonly Reassembly fragments = new();

    public int PlayerID { get; set; } = NoPlace;
    public string? DisplayName { get; set; }
    public int CharacterID { get; set; } = 1;

    /// <summary>The points of the current question.</summary>
    public int Score { get; set; }

    public int TotalScore { get; set; }
    public int Level { get; set; }
    public int XP { get; set; }

    /// <summary>-1 while the current question is unanswered.</summary>
    public int Choice { get; set; } = -1;

    public bool HasAnswered { get; set; }
    public bool IsCPU { get; set; } = isCPU;
    public string CharacterColor { get; set; } = "";
    public bool IsConnected { get; set; } = true;
    public bool IsGetQuizReady { get; set; }
    public string CtrToken { get; set => field = value ?? ""; } = ctrToken ?? "";
    public string Address { get; set => field = value ?? ""; } = address ?? "";

    /// <summary>The deadline for the phone's next packet.</summary>
    public DateTime LastGetPacketTime { get; set; } = Application.IsPlaying ? Time.Now.AddSeconds(30) : default;

    public bool IsIVIorCPU => CtrToken is "";
    public bool IsiOS => PhoneToken.IsiOS(CtrToken);
    public bool IsAndroid => PhoneToken.IsAndroid(CtrToken);
    public bool CheckDisconnectSec => LastGetPacketTime < Time.Now;

    public void SetLastGetPacketTime() => LastGetPacketTime = Time.Now.AddSeconds(CheckLastGetPacketTimeSec);

    public bool CheckOutOfTimeDisconnect()
    {
        if (CheckDisconnectSec) IsConnected = false;
        return CheckDisconnectSec;
    }

    /// <summary>Joins this phone's pieces apart from those of other phones, whose serial numbers may be the same.</summary>
    public void ParseMsg(int index, string context, int end)
    {
        // A message given up on the way has been logged. The head unit has nobody to ask.
        if (fragments.Add(index, context, end != 0, out _) is { } whole) BluetoothManager.Instance.ProcessMsg(whole, Address);
    }

    internal void DropUnfinishedMessages() => fragments.Clear();
}
