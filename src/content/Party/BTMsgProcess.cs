using System.Text.Json;
using Corvex;
using Corvex.Tools;
using QZ.System;

/// <summary>What the head unit does with a phone's message, once the link has checked who sent it.</summary>
public static class BTMsgProcess
{
    /// <summary>By address, the send mark at the end of a catch-up that may still be waiting.</summary>
    static readonly Dictionary<string, long> CatchUps = [];

    static bool isFinishing;

    static BluetoothManager Link => BluetoothManager.Instance;

    public static void getMsgControl(MsgControl msg)
    {
        var step = nameof(getMsgControl).ColorText(Color.Yellow);
        Log.Info($"[BTMsgProcess] {step} PageButtonMap: {msg.P.ColorText(Color.Blue)} {msg.N}");
        Log.Info($"PageButtonMap: {(int)msg.P}");
        switch (msg.P)
        {
            case PageButtonMap.UIScore_Button_Finish: FinishOrCatchUp(msg); break;
            case PageButtonMap.Mobile_Send_Links: QuizManager.Instance.SendSongLinksToMobile(msg); break;
            case PageButtonMap.Mobile_Message_Request_Again: CtrMessageRequestAgain(msg); break;
            default: EventManager.Notify(GameEventType.Player_Input, msg); break;
        }
    }

    public static void getMsgToken(MsgToken msg) => CheckTokenMsg(msg.N);

    /// <summary>The end of the hand-shake: a known token gets its player back, and a new one gets a new player.</summary>
    public static void CheckTokenMsg(string? note)
    {
        Log.Info("CheckTokenMsg: ".ColorText(Color.Magenta) + note);
        if (note is null) return;
        Log.Info("noteArr.Length: ".ColorText(Color.Magenta) + (note.Count(',') + 1));
        if (!TokenNote.TryParse(note, out var reply)) return;

        if (Link.ConnectDeviceDic.TryGetValue(reply.Token, out var phone))
        {
            Log.Info("Reconnecting.".ColorText(Color.Magenta));
            (phone.Address, phone.IsConnected) = (reply.Address, true);
            CatchUp(phone, withLogin: PlayerManager.Instance.IsAwaitingLogin(phone));
        }
        else
        {
            Log.Info("Add new player.".ColorText(Color.Magenta));
            Link.ConnectDeviceDic.Add(reply.Token, new Player(isCPU: false, reply.Token, reply.Address));
            PlayerManager.Instance.OnPlayerConnected(reply.Token);
        }
    }

    public static void CtrMessageRequestAgain(MsgControl msg)
    {
        if (Link.ConnectDeviceDic.TryGetValue(msg.N ?? "", out var phone))
            CatchUp(phone, withLogin: msg.I == BluetoothManager.NoPlayerId);
    }

    /// <summary>Fades the music out and opens the home page, once however many players ask meanwhile.</summary>
    public static void FinishGame()
    {
        Log.Info("OnClick_Finished.".ColorText(Color.Yellow));
        if (!isFinishing) ReturnHome().Forget();
    }

    /// <summary>A trial of the link. The list has no form on the wire, so the phones ignore it.</summary>
    public static void getMsgCategory(MsgCategory msg)
    {
        Log.Info("getMsgCategory...");
        Link.SendMsgAction(new MsgCategory(JsonSerializer.Serialize(TunoraManager.Instance.CategoriesMobile)));
    }

    /// <summary>A trial of the link. The picture has no form on the wire, so the phones ignore it.</summary>
    public static void getMsgImageData(MsgImageData msg)
    {
        const int Side = 128, Quality = 40;
        if (Resources.Load<Sprite>("Images/TestImage/test1") is not Texture picture) return;

        Log.Info($"tex: {picture.Name}");
        var jpeg = picture.ResizeTexture2D(Side, Side).Texture2DToByteArray(Quality);
        Log.Info($"Texture2D: {jpeg.Length}");
        Link.SendMsgAction(new MsgImageData("test", jpeg));
    }

    // A phone that has been left behind on its score page must not end the next game.
    static void FinishOrCatchUp(MsgControl msg)
    {
        if (GameManager.State == GameManager.GameState.STATE_UI_SCORE) FinishGame();
        else if (PlayerManager.Instance.GetPlayerById(msg.I) is { } phone) CatchUp(phone, withLogin: false);
    }

    // A catch-up keeps the pump busy for up to two seconds, so a phone gets one at a time.
    static void CatchUp(Player phone, bool withLogin)
    {
        foreach (var (waited, mark) in CatchUps)
            if (!Link.IsWaiting(mark)) CatchUps.Remove(waited);

        if (CatchUps.ContainsKey(phone.Address)) return;
        if (withLogin) PlayerManager.Instance.SendLoginData(phone.CtrToken);
        GameManager.ConnectCallback(phone.Address);
        CatchUps[phone.Address] = Link.SendMark;
    }

    static async Task ReturnHome()
    {
        isFinishing = true;
        try
        {
            await AudioManager.Instance.AudioStreamer.StopAudioStream();
            await AudioManager.Instance.Stop();
            TunoraManager.Instance.SelectedSongClips.Clear();
            UIManager.Instance.NavigateTo(PageNames.Main);
        }
        finally
        {
            isFinishing = false;
        }
    }
}
