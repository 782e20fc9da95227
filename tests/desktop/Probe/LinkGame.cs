/*
 * Puts the Bluetooth link into a bare game loop, in the role that the launch gives it. A phone
 * answers the token, takes its player number from the login and sends a long note, which the head
 * unit's input listener sends back to it. The phone logs the echo only if it is the same note, and
 * tests read that log line. A phone that asks to be cut then presses Back, and the head unit
 * disconnects it.
 */
using Corvex;
using Tunora.Engine;

namespace Tunora.Desktop.Tests;

/// <summary>
/// The link without pages. The head unit is the real one, and echoes what a phone presses; asked to, it cuts the phone
/// off. A phone sends a long note after its login and after each catch-up, and logs the echo.
/// </summary>
static class LinkGame
{
    public const string Method = "Link", AsksToBeCut = "Cut";

    static BluetoothManager Link => BluetoothManager.Instance;

    public static IGame Start(IPlatform platform)
    {
        var loop = new GameLoop(platform);
        loop.Run(() =>
        {
            var phone = new Phone(platform.Launch.Arguments.Contains(AsksToBeCut));
            Scenes.Add(platform.Launch.Role == Role.Phone ? BluetoothManager.Create(phone).With(phone) : HeadUnit());
            Link.AollowScan = true;
            Link.Init();
        });
        return loop;
    }

    static SceneObject HeadUnit()
    {
        TableHelper.LoadAllTables();
        UIOptions.Instance.EnableBluetooth = true;
        DataManager.CurrentSettings.IsSoloMode = false;
        EventManager.AddListener(GameEventType.Player_Input, payload => Answer((MsgControl)payload!));
        return BluetoothManager.Create(new HeadUnitLinkRole());
    }

    static void Answer(MsgControl msg)
    {
        if (msg.P != PageButtonMap.Back)
        {
            Link.SendMsgAction(msg, msg.I);
            return;
        }

        // As in a running game, where a phone that drops keeps its place.
        PlayerManager.Instance.EnablePlayerListChange = false;
        Scenes.Find<BluetoothServer>()!.Disconnect(new(PlayerManager.Instance.GetPlayerById(msg.I)!.Address));
    }

    sealed class Phone(bool asksToBeCut) : Component, IPhoneLinkRole
    {
        public bool EnableBluetooth => true;
        public bool IsBluetoothAdvertisingManual => false;
        public int PlayerId { get; private set; } = BluetoothManager.NoPlayerId;

        /// <summary>
        /// Adds 600 times five UTF-16 units, or 5,400 bytes of UTF-8, to the token, with a
        /// surrogate pair, a quote and a line break in each round. It is built anew at each read,
        /// so an echo must match the token that is held when it arrives.
        /// </summary>
        string LongNote => Link._CtrToken + string.Concat(Enumerable.Repeat("五🎵\"\n", 600));

        public void Receive(MsgBase msg)
        {
            switch (msg)
            {
                case MsgToken token:
                    Link.AnswerToken(token);
                    Log.Info($"Called {Link._CtrAddress}");
                    break;
                // A login that does not match this phone's own token falls through the switch and
                // changes nothing.
                case MsgLoginData login when login.N == Link._CtrToken:
                    PlayerId = login.P;
                    Press(PageButtonMap.Playlist, LongNote);
                    break;
                // This case must stand before the echo, which would otherwise be tried first on a
                // change of page.
                case MsgControl { P: PageButtonMap.ChangePage }:
                    Press(PageButtonMap.Playlist, LongNote);
                    break;
                case MsgControl echo when echo.N == LongNote:
                    Log.Info($"Intact for player {echo.I}");
                    if (asksToBeCut) Press(PageButtonMap.Back);
                    // Cleared after the first echo, so the phone is cut off once and its second
                    // echo ends the exchange.
                    asksToBeCut = false;
                    break;
            }
        }

        protected override void Update() => Link.UpdateCheckSendMessage();

        void Press(PageButtonMap code, string? note = null) => Link.SendMsgAction(new MsgControl(code, note, PlayerId));
    }
}
