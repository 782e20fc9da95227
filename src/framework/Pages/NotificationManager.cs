using Corvex;

/// <summary>The texts that the alert overlay shows next.</summary>
public sealed class NotificationManager : ComponentSingletonWithoutDestroy<NotificationManager>
{
    public string Title = "", Description = "", ButtonAccept = "", ButtonDecline = "", ButtonNeutral = "";
}
