using System.Collections;

/// <summary>What both sides of the example have: keys, a text to send, the received texts and a log.</summary>
public abstract class ExampleSide : Component
{
    const float ExitSeconds = 5;

    readonly SceneObject controls;
    readonly TextField InputMsg;
    readonly Label MessageT, LogT;

    private protected ExampleSide(string title) =>
        Column(Sizes.Gap / 2,
                Heading().Saying(title),
                Field("Text to send", out InputMsg),
                Column(Sizes.Gap / 2).Tall(Extent.Hug).Out(out controls),
                Transcript("Received", out MessageT).Tall(Sizes.Body * 6),
                Transcript("Log", out LogT))
            .With(this);

    public void Log(string msg) => Append(LogT, msg);

    public void ShowMessage(string msg) => Append(MessageT, msg);

    public void DisableAllBtns() => Allow(false, [.. controls.GetAllInChildren<Button>()]);

    internal static SceneObject PlainKey(string legend, Action onClick) =>
        KeyOf(ButtonFor(onClick), KeyColors.Plain, Body().Saying(legend).Inset((Sizes.Gap / 2, 0))).Tall(Sizes.RoundKey);

    private protected static SceneObject Field(string hint, out TextField field) =>
        Plate(Theme.Glass, Sizes.Radius,
                Body().Saying(hint).Tinted(Theme.Peach).Aligned(Align.Left).Out(out Label placeholder),
                Body().Aligned(Align.Left).Out(out Label typed))
            .Padded((Sizes.Gap, 0)).Tall(Sizes.RoundKey)
            .With(field = new TextField(typed, placeholder));

    private protected static void Allow(bool allowed, params Button[] buttons)
    {
        foreach (var button in buttons) button.Interactable = allowed;
    }

    private protected void AddRow(params SceneObject[] items) => controls.Holding(Row(Sizes.Gap / 2, items).Tall(Sizes.RoundKey));

    /// <summary>Logs a report of the radio, and tells whether it is a success.</summary>
    private protected bool Report(int status, string error, string success, string failure)
    {
        var succeeded = RadioWrapper.IsSuccess(status, error);
        Log(succeeded ? success : $"{failure}.status = {status} | Error: {error}");
        return succeeded;
    }

    /// <summary>Null, and the user is told, when nothing has been typed.</summary>
    private protected string? TextToSend()
    {
        if (InputMsg.Text is not "") return InputMsg.Text;
        Log("The message is empty. Enter messages before sending!");
        return null;
    }

    /// <summary>
    /// Leaves the log up for a while. It waits for no report, because a radio that never had a link sends none.
    /// </summary>
    private protected void WindDown(Action exit)
    {
        DisableAllBtns();
        StartRoutine(After(ExitSeconds, exit));
    }

    private protected static void ReloadScene() => Scenes.Load(Scenes.Current);

    static IEnumerator After(float seconds, Action action)
    {
        yield return RoutineWait.Seconds(seconds);
        action();
    }

    static SceneObject Transcript(string name, out Label lines) =>
        Panel(Column(0,
                Caption().Saying(name).Aligned(Align.Left),
                Scroll(Axis.Vertical,
                    Caption().Tinted(Theme.Cream).Aligned(Align.TopLeft).Wrapped().At(Align.Top)
                        .Named($"{name}Lines").Out(out lines))))
            .Padded((Sizes.Gap, Sizes.Gap / 2));

    static void Append(Label lines, string line)
    {
        lines.Text += $"\n{line}";
        lines.Object.GetInParents<ScrollView>()?.Offset = float.MaxValue;
    }
}
