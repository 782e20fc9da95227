/// <summary>The elements of a page's title.</summary>
public sealed class UIPageTitle : Component
{
    public Label? TextTitle, TextLevel;
    public Image? ImageIcon;
    public UIProgressBar? ProgressBar;
}
