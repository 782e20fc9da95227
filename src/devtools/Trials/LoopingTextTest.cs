/// <summary>Starts, stops and resets a marquee.</summary>
public sealed class LoopingTextTest : Component
{
    public UILoopingText? loopingText;
    public string[] testStrings = [];

    bool isOn;

    public void Loop()
    {
        // The texts are handed over in array order with no wait between them; an empty array does
        // nothing.
        foreach (var text in testStrings) loopingText?.DisplayLoopingText(text, loopText: true);
    }

    public void OnClick()
    {
        isOn = !isOn;
        if (isOn) Loop();
        else loopingText?.Stop();
    }

    public void OnClickReset() => loopingText?.ResetText();

    protected override void OnEnable()
    {
        // The state begins as on, so the first OnClick stops the marquee.
        isOn = true;
        Loop();
    }

    protected override void OnDisable() => loopingText?.Stop();
}
