/// <summary>How a song fared in the last game on its playlist.</summary>
public enum PoolType
{
    Success = 0,
    Failure = 1,
    NewSong = 2,
}
