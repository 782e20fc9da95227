/*
 * Draws a numbered dot in one of three stages by switching on one of three stacked pills.
 * UIGamePlay_M calls Init for each dot when the page opens, then SetState as questions start.
 */
namespace CTR;

/// <summary>One question in the row that shows how far the round has come.</summary>
public sealed class UIDot_M : Component
{
    readonly SceneObject Clean, Current, Completed;
    readonly Label Text_Number;

    public UIDot_M() =>
        Box(Pill(Theme.Cream).Out(out Clean),
                Pill(Theme.Wrong).Inset(-3).Out(out Current),
                Pill(Theme.Violet).Out(out Completed),
                Text(14, Font.Black).Out(out Text_Number))
            .Sized(27).With(this);

    public ProgressState State { get; private set; }

    public void Init(int index)
    {
        Log.Info("UIDot_M Init");
        Text_Number.Text = $"{index + 1}";
        SetState(ProgressState.Wait);
    }

    public void SetState(ProgressState state)
    {
        Log.Info($"UIDot_M SetState: {state}");
        // Kept so that StartQuestion can pass over the dots that have already ended.
        State = state;
        (Clean.Active, Current.Active, Completed.Active) =
            (state == ProgressState.Wait, state == ProgressState.Ongoing, state == ProgressState.End);
        // White digits would be hard to read on the cream pill of a waiting dot.
        Text_Number.Color = state == ProgressState.Wait ? Theme.QuietInk : Color.White;
    }
}
