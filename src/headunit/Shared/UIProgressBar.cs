/*
 * Drives an image's fill, and a percentage label if there is one. Writes to Progression either go
 * straight to SetProgress or, with CaptureAnimation on, start a routine that calls SetProgress
 * once a frame until the target is reached. The fill amount of the image is itself the stored
 * progress, so a new animation begins wherever the bar stands.
 */
using System.Collections;

/// <summary>A fill bar with an optional percentage, set at once or animated.</summary>
public sealed class UIProgressBar(Image imageProgress, Label? textProgress = null) : Component
{
    /// <summary>
    /// Keeps the division in Animate from being by zero when UsingTime is left at 0.
    /// </summary>
    const float ShortestAnimation = 0.00001f;

    public readonly Image ImageProgress = imageProgress;
    public readonly Label? TextProgress = textProgress;

    /// <summary>Whether writing <see cref="Progression"/> moves the fill over <see cref="UsingTime"/> seconds.</summary>
    public bool CaptureAnimation;

    public float UsingTime;

    RoutineHandle? animation;

    public int CurrentValue { get; private set; }
    public int GoalValue { get; private set; }
    public string Unit { get; private set; } = "";

    public float BeginValue { get; private set; }
    public float TargetValue { get; private set; } = 1;
    public float RunTime { get; private set; }
    public bool IsFinish { get; private set; }

    public float Progression
    {
        get => ImageProgress.FillAmount;
        set
        {
            if (CaptureAnimation) AnimateTo(value);
            else SetProgress(value);
        }
    }

    public void SetProgress(float value)
    {
        ImageProgress.FillAmount = value;
        if (TextProgress is null) return;

        // Halves go to the even neighbour: a fill of 0.125 is 12.5 and shows as 12%.
        TextProgress.Text = $"{MathF.Round(Progression * 100, MidpointRounding.ToEven)}%";
        Log.Info($"Progression : {TextProgress.Text}");
    }

    /// <summary>
    /// The cast avoids integer division, so 3 of 4 gives 0.75 and not 0. A total of 0 counts as
    /// empty. Going through Progression lets this overload animate.
    /// </summary>
    public void SetProgress(int current, int next) => Progression = next == 0 ? 0 : (float)current / next;

    public void UpdateProgress(int current, int goal, string unit)
    {
        (CurrentValue, GoalValue, Unit) = (current, goal, unit);
        SetProgress(current, goal);
    }

    void AnimateTo(float target)
    {
        (TargetValue, BeginValue, RunTime, IsFinish) = (target, Progression, 0, false);
        Log.Info($"set {BeginValue}, {target}");
        // Two routines would otherwise both move the fill.
        animation?.Stop();
        // Emptying the bar, or setting one that is not active in the scene, happens at once
        // without a routine.
        if (target > 0 && Object.IsActiveInScene) animation = StartRoutine(Animate());
        else SetProgress(target);
    }

    // It only ever fills: a lower target is reached at the first step.
    IEnumerator Animate()
    {
        while (!IsFinish)
        {
            RunTime += Time.Delta;
            IsFinish = UsingTime <= RunTime || TargetValue < BeginValue;
            // From 0.2 to 0.8 over 2 seconds, a frame of 0.5 seconds adds 0.5 * 0.6 / 2 = 0.15.
            // The fill goes 0.35, 0.5, 0.65, and the fourth frame finishes on exactly 0.8.
            var step = Time.Delta * (TargetValue - BeginValue) / Math.Max(UsingTime, ShortestAnimation);
            var fill = IsFinish ? TargetValue : Math.Min(TargetValue, Progression + step);
            Log.Info($"{step} = ({TargetValue} - {BeginValue}) / ({UsingTime}) * {Time.Delta}");
            Log.Info($"{fill} = {Progression} += {step}");
            SetProgress(fill);
            yield return null;
        }
    }
}
