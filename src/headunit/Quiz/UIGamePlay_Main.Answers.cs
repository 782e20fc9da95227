// The answer window, and the three ways into it: a touch, a phone's message and a CPU player's guess.
public sealed partial class UIGamePlay_Main
{
    const int TickMilliseconds = 100;
    const float TickSeconds = 0.1f;

    /// <summary>In place of the seconds left: the answer is credited with the tick at which it came.</summary>
    const float ByTimer = -1;

    /// <summary>How far a phone's timer may be ahead of the tile's: it starts from eleven, and the radio is slow.</summary>
    const float PhoneLeadSeconds = 1.5f;

    /// <summary>By player id, completed with whether the answer is right. Empty while no answers are taken.</summary>
    readonly Dictionary<int, TaskCompletionSource<bool>> playerTCSDict = [];

    public void OnClick_Choice(int index)
    {
        if (!Roster.IsIVIJoined) return;

        var player = Roster.CurrentPlayer = Roster.PrimaryPlayer;
        if (!MayAnswer(player)) return;

        QuizSounds.Play(QuizSounds.Lock);
        Log.Info($"Answer: {index}");
        layout.PanelAnswers.DisableButtons(index);
        SetAnswerForPlayer(player, index, ByTimer);
    }

    void MsgControlAction(object? obj)
    {
        if (obj is not MsgControl msg) return;

        Log.Info($"msg.PageButtonMap: {msg.P.ColorText(Color.Green)}, {msg.I}, {msg.N}");
        if (msg.P == PageButtonMap.Mobile_Player_Answer) OnPhoneAnswer(msg);
        else if (msg.P == PageButtonMap.Mobile_Player_Is_Ready) OnPhoneReady(msg);
    }

    void OnPhoneAnswer(MsgControl msg)
    {
        Log.Info($"Mobile_Player_Answer step1 :{msg.I}");
        if (Roster.GetPlayerById(msg.I) is not { } player) return;

        Roster.CurrentPlayer = player;
        if (!MayAnswer(player) || !AnswerNote.TryParse(msg.N, out var answer)) return;

        Log.Info($"Player {msg.I} Answer: {answer.Choice}");

        // A phone that is caught up in mid-question starts its timer afresh.
        var mostLeft = playerUIDict[player.PlayerID].TimeRemaining + PhoneLeadSeconds;
        SetAnswerForPlayer(player, answer.Choice, Math.Min(answer.SecondsLeft, mostLeft));
    }

    static void OnPhoneReady(MsgControl msg)
    {
        Log.Info($"Mobile_Player_Is_Ready:{msg.I}");
        Roster.GetPlayerById(msg.I)?.IsGetQuizReady = true;
    }

    void GetNPCAnswers(Question question)
    {
        Log.Info(nameof(GetNPCAnswers));
        foreach (var (id, npc) in npcDict) GetResult(playerUIDict[id].Player, npc, question).Forget();
    }

    async Task GetResult(Player cpu, NPC npc, Question question) =>
        SetAnswerForPlayer(cpu, await WithinRound(npc.GetAnswer(question, npcPTS.Token)), ByTimer);

    void OpenAnswers()
    {
        foreach (var id in playerUIDict.Keys) playerTCSDict[id] = new();
    }

    // It runs to its end even when all have answered: the song is half the fun.
    async Task WaitForInputs()
    {
        Log.Info("WaitForAnswers");
        await Countdown(UIPlayer.AnswerSeconds);

        // The phones score from the choice note, so an answer that came after it would set the screens at odds.
        playerTCSDict.Clear();
    }

    async Task Countdown(float seconds)
    {
        for (; seconds > 0; seconds -= TickSeconds)
        {
            foreach (var tile in Tiles) tile.UpdateProgress(seconds);
            await WhilePaused();
            await Delay(TickMilliseconds);
        }
    }

    bool MayAnswer(Player player) => playerTCSDict.GetValueOrDefault(player.PlayerID) is { Task.IsCompleted: false };

    void SetAnswerForPlayer(Player player, int choice, float remaining)
    {
        Log.Info(nameof(SetAnswerForPlayer).ColorText(Color.Yellow));
        if (!MayAnswer(player) || playerUIDict[player.PlayerID] is not { question: { } question } tile) return;
        if (question.Choices.ElementAtOrDefault(choice) is not { Length: > 0 } chosen) return;

        Log.Info($"Player: {player.PlayerID}, choice: {choice}");
        (player.HasAnswered, player.Choice) = (true, choice);
        tile.StopProgress(chosen == question.Answer, remaining);
        playerTCSDict[player.PlayerID].SetResult(tile.IsCorrect);
    }
}
