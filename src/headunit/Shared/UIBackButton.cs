/// <summary>A back key that returns to whichever page was shown before.</summary>
public sealed class UIBackButton : Component
{
    public UIBackButton() => BackKey(OnClickBackButton).With(this);

    public void OnClickBackButton()
    {
        if (UIManager.Instance.PreviousUI is { } previous) UIManager.Instance.NavigateTo(previous.uiName);
    }
}
