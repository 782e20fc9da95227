using Corvex;

/// <summary>No frame follows the quit, so a save that still waits for its worker has to finish here.</summary>
sealed class LastCallForSaves : ComponentSingleton<LastCallForSaves>
{
    public event Action? Quitting;

    protected override void OnApplicationQuit() => Quitting?.Invoke();
}
