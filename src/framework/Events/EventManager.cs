namespace Corvex;

/// <summary>Where the parts of the game that do not call each other meet.</summary>
public abstract class EventManager : EventCenter<GameEventType, object?>
{
    public static void Notify(GameEventType key) => Notify(key, null);
}
