/// <summary>The edit key of a list, which slides a description in beside it.</summary>
public sealed class UISpringboardButton : Component
{
    const int SlideMilliseconds = 300;

    public readonly Button btn;
    public int CountFPS = 30;
    /// <summary>
    /// Duration scales the number of steps and is not in seconds. The description slides in from x
    /// = origin to x = destination, and out the other way.
    /// </summary>
    public float Duration = 1, origin = 1070, destination;

    readonly SceneObject rtDescription;
    readonly MyTextPro txtBtn;
    readonly LatestJob sliding = new();

    public UISpringboardButton(SceneObject description)
    {
        rtDescription = description.Hidden();
        Key(Constants.IDs_Button_EditList, OnClick).Out(out btn).Out(out txtBtn).With(this);
    }

    public bool isOn { get; private set; }

    public void OnClick()
    {
        (isOn, rtDescription.Active) = (!isOn, true);
        // A slide starts from one of the two ends, even if the last one was interrupted halfway.
        var (start, end) = isOn ? (origin, destination) : (destination, origin);
        Slide(start, end, sliding.Restart()).Forget();
    }

    /// <summary>
    /// OnDisable resets isOn but not the label, which may still say that editing is on.
    /// </summary>
    protected override void OnEnable() => txtBtn.SetText(Constants.IDs_Button_EditList);

    // A list is never still being edited when its page opens again.
    protected override void OnDisable()
    {
        // Cancelled before the reset, so that a slide still waiting does not go on after it.
        sliding.Cancel();
        (isOn, rtDescription.Active) = (false, false);
    }

    async Task Slide(float start, float end, CancellationToken cancel)
    {
        // With the defaults, 30 steps of 300 / 30 = 10 milliseconds make about 300 milliseconds; a
        // Duration of 2 would make 60 steps and twice the time.
        var steps = Duration * CountFPS;
        for (var step = 1; step <= steps; step++)
        {
            rtDescription.Position = new(float.Lerp(start, end, step / steps), 0);
            await Wait.Milliseconds((int)Math.Round((double)SlideMilliseconds / CountFPS), cancel);
        }
        // Needed when the step count is not whole: 16.5 steps end the loop at 16 / 16.5, just
        // short of the end.
        rtDescription.Position = new(end, 0);
        txtBtn.SetText(isOn ? Constants.IDs_Button_Done : Constants.IDs_Button_EditList);
    }
}
