/// <summary>The kind of a message, and the first element of its array on the wire.</summary>
public enum MsgTypeEnum
{
    MsgCategory = 1,
    MsgControl = 2,
    MsgImageData = 3,
    MsgLoginData = 4,
    MsgPlayerData = 5,
    MsgPlayerList = 6,
    MsgToken = 7,
    MsgPlayerCount = 8,
}
