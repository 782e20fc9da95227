/// <summary>
/// Tells UIManager, which polls it until true, whether the internet is available.
/// </summary>
public interface IReachability
{
    Task<bool> IsInternetAvailable();
}
