/// <summary>What the page manager must know of a role that sits in a moving car.</summary>
public interface IDrivingRules
{
    /// <summary>Written with the live state; read as whether the car counts as moving for the current page.</summary>
    bool IsDriving { get; set; }

    /// <summary>Whether the head unit's user plays alone, and so may be the driver.</summary>
    bool IsIVIOnly { get; }

    Task StopMusic();

    void ResetPlayerList();
}
