using CTR;
using static PageButtonMap;

namespace Tunora.Game.Tests.Phone;

/// <summary>A whole phone in a sandbox, connected to a head unit that says only what the test has it say.</summary>
sealed class Puppet
{
    const int Settle = 6;
    const string Right = "Ode to Joy", Others = "Ride of the Valkyries_In the Hall of the Mountain King";

    readonly Device phone;
    readonly RawHeadUnit headUnit;
    int serial;

    /// <summary>Shakes hands and logs in, and waits until the phone shows its home page.</summary>
    public Puppet(Device phone, int playerId = 2, string experience = "4,60,0")
    {
        (this.phone, headUnit) = (phone, phone.Car.Radio.AddRawHeadUnit());
        phone.RunUntil(() => headUnit.Phones.Count == 1);
        Say(new MsgToken(headUnit.Phones[0]));
        Say(new MsgLoginData(BluetoothManager.Instance._CtrToken, playerId, "UIMain", experience));
        phone.RunUntil(() => Page == UIMain_M.UIName);
        Heard();
    }

    public static string Page => UIManager.Instance.CurrentPageName;
    public static DataManager_M Data => DataManager_M.Instance;

    /// <summary>A phone with the named switches on, and those that start with "!" off.</summary>
    public static DeviceSetup With(params string[] switches) => Stories.FrontRoad.Switched(switches) with { Role = Role.Phone };

    public void Say(MsgBase msg)
    {
        headUnit.Send(Wire.Frame(System.Text.Json.JsonSerializer.Serialize(BluetoothManager.ReduceMessage(msg)), ++serial % 100));
        phone.Step(Settle);
    }

    public void Say(PageButtonMap code, string? note = null) => Say(new MsgControl(code, note));

    public void Open(string page) => Say(ChangePage, page);

    /// <summary>Three phones, the head unit's player and a CPU player.</summary>
    public void SayPlayers() => Say(new MsgPlayerList(
        true, 4, new PlayerListNote([new("a_1", 1, 1, 1), new("a_2", 2, 4, 1), new("a_3", 3, 3, 1), new("", 4, 1, 3),
            new("", 5, 7, 2)]).ToString()));

    /// <summary>The second choice is the right one every time.</summary>
    public void SayRows()
    {
        for (var index = 0; index <= QuestionRow.LastIndex; index++)
            Say(Mobile_QuestionList, $"{index}_Tune {index + 1}_{Right}_{Others}_{Right}_{Right}_Beethoven");
    }

    public void OpenQuiz()
    {
        SayPlayers();
        Say(PageButtonMap.Category, Constants.Mix);
        Say(PageButtonMap.Playlist, "Concert Hall Favourites");
        Open("UIGamePlay");
    }

    /// <summary>What the phone has sent since it was last asked, each as "id,code note".</summary>
    public string[] Heard()
    {
        phone.Run(0.5);
        string[] pieces = [.. headUnit.Received.Select(text => Wire.Piece(text.Text))];
        headUnit.Received.Clear();
        return [.. pieces.Select(piece => string.Join(' ', System.Text.Json.JsonElement.Parse(piece).EnumerateArray().Skip(1))
            .Trim())];
    }
}
