/// <summary>A page of the head unit. It takes its elements from the holder of the layout that the game was started in.</summary>
public abstract class HeadUnitPage : UIBase
{
    protected static bool isVerticalLayout => GameApp.IsVerticalLayout;

    protected static UIOptions Options => UIOptions.Instance;
    protected static PlayerSettings Settings => DataManager.CurrentSettings;
    protected static PlayerManager Roster => PlayerManager.Instance;

    protected static void Open(string page) => UIManager.Instance.NavigateTo(page);

    /// <summary>Makes the holder this page's view.</summary>
    protected THolder Mount<THolder>(THolder holder) where THolder : LayoutHolder
    {
        Box(holder.Object.Named(holder.GetType().Name)).With(this);
        return holder;
    }
}
