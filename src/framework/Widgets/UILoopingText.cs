using Corvex.Tools;

/// <summary>One line of text that scrolls round, as two copies that follow each other, when it is wider than its box.</summary>
public sealed class UILoopingText(Label textComponent1, Label textComponent2) : Component
{
    CancellationTokenSource? cancellationTokenSource;
    Vector2 startPosition2;
    bool wantsLoop;

    /// <summary>Units a second, in game time.</summary>
    public float textSpeed { get; set; } = 10;

    /// <summary>The gap between the two copies.</summary>
    public float padding { get; set; } = 50;

    /// <summary>Milliseconds between two steps.</summary>
    public int waitTime { get; set; } = 100;

    public string Text => textComponent1.Text;

    SceneObject container => Object;
    SceneObject rt1 => textComponent1.Object;
    SceneObject rt2 => textComponent2.Object;

    /// <summary>The box, as tall as its text, with its two copies of the label.</summary>
    public static SceneObject Of(Func<SceneObject> label) =>
        Box(label().At(Align.Left).Out(out Label first), label().At(Align.Left).Out(out Label second))
            .Tall(first.Object.Height)
            .With(new Clip())
            .With(new UILoopingText(first, second));

    /// <summary>
    /// Shows the text. It scrolls until <see cref="Stop"/> if it may and is too long; otherwise it stands still.
    /// </summary>
    public void DisplayLoopingText(string text, bool loopText)
    {
        textComponent1.Text = textComponent2.Text = text;
        wantsLoop = loopText;
        Restart();
    }

    public void Stop()
    {
        wantsLoop = false;
        Restart();
    }

    public void ResetText() => (rt1.Position, rt2.Position) = (Vector2.Zero, startPosition2);

    /// <summary>Sets the size of the first copy only.</summary>
    public void SetFont(float fontSize) => textComponent1.FontSize = fontSize;

    public bool IsTextTooLong() => textComponent1.PreferredWidth > container.Size.X;

    public void SetStartPosition(float textLength)
    {
        rt1.Width = rt2.Width = textLength;
        startPosition2 = new(textLength + padding, 0);
        ResetText();
    }

    public void SetRectTransform(SceneObject rectTransform, float width)
    {
        Log.Info($"[SetRectTransform] text: {rectTransform.Name.ColorText()}, width: {width.ColorText(Color.Yellow)}");
        rectTransform.Position = rectTransform.Position with { X = rectTransform == rt1 ? 0 : padding + width };
        rectTransform.Width = width;
    }

    protected override void OnEnable() => Restart();

    // A page gives its texts before it has been laid out, and a window changes its size at any time.
    protected override void OnResized() => Restart();

    protected override void OnDisable() => Stop();

    void Restart()
    {
        // Measuring may lay the page out, and so come back here: it has to be over before anything is begun.
        var scrolls = IsLive && wantsLoop && IsTextTooLong();
        var restingWidth = IsLive ? container.Size.X : 0;
        cancellationTokenSource?.Cancel();
        if (!IsLive) return;

        SetStartPosition(restingWidth);
        if (wantsLoop) Log.Info($"text: {Text.ColorText()}, textLength: {textComponent1.PreferredWidth.ColorText()}");
        if (scrolls) Scroll(textComponent1.PreferredWidth, (cancellationTokenSource = new()).Token).Forget();
    }

    async Task Scroll(float textLength, CancellationToken cancel)
    {
        SetRectTransform(rt1, textLength);
        SetRectTransform(rt2, textLength);
        SetStartPosition(textLength);
        using var backToStart = cancel.Register(ResetText);
        while (true)
        {
            var before = Time.Game;
            await Wait.Milliseconds(waitTime, cancel);
            MoveLeft((Time.Game - before) * textSpeed, textLength);
        }
    }

    void MoveLeft(float step, float textLength)
    {
        rt1.Position -= new Vector2(step, 0);
        rt2.Position -= new Vector2(step, 0);

        // As soon as a copy is out of sight, while the place behind the other one is still out of sight too.
        if (rt1.Position.X < -textLength) PlaceBehind(textComponent2, rt1);
        else if (rt2.Position.X < -textLength) PlaceBehind(textComponent1, rt2);
    }

    void PlaceBehind(Label leader, SceneObject follower) =>
        follower.Position = new(leader.Object.Position.X + leader.PreferredWidth + padding, 0);
}
