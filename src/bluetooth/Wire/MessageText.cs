/*
 * Turns messages into short arrays, whose first item is the kind and whose fields are known only
 * by position, and reads such arrays back. Decode checks the kind, then the length by
 * RequiredCount, and lets Read build the message. A change to a kind's fields must therefore be
 * made alike in Reduce, RequiredCount and Read.
 */
using System.Text.Json;
using Corvex.Tools;

/// <summary>A message as a short positional JSON array, and back.</summary>
static class MessageText
{
    public static List<object?> Reduce(MsgBase msg) => msg switch
    {
        MsgControl control => [msg.T, NumberNote.Join(control.I, (int)control.P), control.N ?? ""],
        MsgLoginData login => [msg.T, login.N, login.P, login.U, login.E],
        MsgPlayerData data => [msg.T, data.D, data.N],
        MsgPlayerList list => [msg.T, list.J, list.P, list.L],
        // This kind alone travels as a text.
        MsgToken token => [NumberNote.Write(msg.T), token.N ?? ""],
        MsgPlayerCount count => [msg.T, count.C],
        _ => [],
    };

    /// <summary>The message, or null after logging why it is none.</summary>
    public static MsgBase? Decode(JsonElement[] items)
    {
        // An empty array fails here too. Integer reads through Text, so a kind sent as 2 or as "2"
        // passes alike, which the token message needs.
        if (items is not [{ Integer: int number }, ..])
        {
            Log.Error("Dropped a message of no kind.");
            return null;
        }

        var kind = (MsgTypeEnum)number;
        Log.Info("Get Message Type: ".ColorText(Color.Blue) + $"{kind.ColorText(Color.Yellow)} "
            + "strList.Count: ".ColorText(Color.Blue) + items.Length.ColorText(Color.Yellow));
        // The cast above accepts any number, so IsDefined is what keeps unknown kinds out.
        if (kind is MsgTypeEnum.MsgCategory or MsgTypeEnum.MsgImageData || !Enum.IsDefined(kind)) return null;

        if (RequiredCount(kind) is int required && items.Length != required)
        {
            Log.Info($"{kind} Count != {required}, Count = {items.Length}".ColorText(Color.Red));
            return null;
        }

        var msg = Read(kind, items[1..]);
        if (msg is null) Log.Error($"Dropped a {kind} whose fields cannot be read.");
        return msg;
    }

    /// <summary>
    /// The count includes the kind itself: a login message is the kind plus four fields, so 5. Null
    /// leaves the length to the patterns in Read, where a player count needs one field and ignores
    /// more.
    /// </summary>
    static int? RequiredCount(MsgTypeEnum kind) => kind switch
    {
        MsgTypeEnum.MsgToken => 2,
        MsgTypeEnum.MsgControl or MsgTypeEnum.MsgPlayerData => 3,
        MsgTypeEnum.MsgPlayerList => 4,
        MsgTypeEnum.MsgLoginData => 5,
        _ => null,
    };

    /// <summary>
    /// An array or object has a null Text and fails its pattern, whereas a JSON null reads as an
    /// empty text.
    /// </summary>
    static MsgBase? Read(MsgTypeEnum kind, JsonElement[] fields) => (kind, fields) switch
    {
        (MsgTypeEnum.MsgControl, [{ Text: { } head }, { Text: { } note }]) when NumberNote.Split(head) is [var id, var code] =>
            new MsgControl((PageButtonMap)code, NullIfEmpty(note), id),
        (MsgTypeEnum.MsgLoginData, [{ Text: { } token }, { Integer: int id }, { Text: { } page }, { Text: { } experience }]) =>
            new MsgLoginData(token, id, page, experience),
        (MsgTypeEnum.MsgPlayerData, [{ Text: { } data }, { Text: { } about }]) => new MsgPlayerData(data, about),
        (MsgTypeEnum.MsgPlayerList, [{ Integer: int joined }, { Integer: int primary }, { Text: { } rows }]) =>
            new MsgPlayerList(joined, primary, rows),
        (MsgTypeEnum.MsgToken, [{ Text: { } note }]) => new MsgToken(NullIfEmpty(note)),
        (MsgTypeEnum.MsgPlayerCount, [{ Integer: int packed }, ..]) => new MsgPlayerCount(packed),
        _ => null,
    };

    /// <summary>
    /// Undoes the ?? "" in Reduce, so a note that was sent empty also comes back as null.
    /// </summary>
    static string? NullIfEmpty(string text) => text is "" ? null : text;
}
