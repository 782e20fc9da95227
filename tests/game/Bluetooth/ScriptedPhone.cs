/*
 * Plays a phone at the level of frames, independent of the app's own link code. Incoming frames
 * reach Hear, which joins pieces, answers the handshake by itself and turns other known messages
 * into short lines in Heard. Tests talk back through Press or Say, which number and frame the text
 * and stamp it with the id the head unit gave.
 */
using System.Text.Json;

namespace Tunora.Game.Tests;

/// <summary>A phone that shakes hands and keeps its player id, and otherwise says what the test tells it to.</summary>
sealed class ScriptedPhone
{
    /// <summary>
    /// Pieces received so far of a message whose last piece is still to come; empty between
    /// messages.
    /// </summary>
    string unfinished = "";
    /// <summary>
    /// Raised before use, so the first frame is 01, and 00 follows 99.
    /// </summary>
    int serial;

    public ScriptedPhone(Device sim, string token)
    {
        (Radio, Token) = (sim.Car.Radio.AddRawPhone(), token);
        Radio.Heard += Hear;
    }

    public RawPhone Radio { get; }
    public string Token { get; }
    /// <summary>
    /// Stays at -2 until a count or login arrives, so an earlier frame carries 08 in its header.
    /// </summary>
    public int Id { get; private set; } = -2;
    public bool IsLoggedIn { get; private set; }

    /// <summary>Each message in short: "count 413", "list", "login UIWaiting", or a code and its note.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The first word of everything heard.</summary>
    public string Outline => string.Join(' ', Heard.Select(line => line.Split(' ')[0]));

    public string LastList { get; private set; } = "";

    /// <summary>
    /// A claimed id changes the message alone; the frame around it still carries the true Id, which
    /// lets a test contradict itself on purpose.
    /// </summary>
    public void Press(PageButtonMap code, string note = "", int? claimedId = null) =>
        Say(Wire.Control(claimedId ?? Id, (int)code, note));

    public void Say(string message) => Radio.Send(Wire.Frame(message, ++serial % 100, Id));

    void Hear(string frame)
    {
        unfinished += Wire.Piece(frame);
        // A leading 0 means that more pieces follow, and parsing now would fail on half a message.
        if (Wire.Packed(frame)[0] == '0') return;

        string[] fields = [.. JsonElement.Parse(unfinished).EnumerateArray().Select(field => field.ToString())];
        unfinished = "";
        switch (fields)
        {
            case ["7", var address]:
                Say($"""["7","{address},{Token}"]""");
                break;
            case ["8", var count]:
                // The last digit is the own id plus 2, so 413 gives 1 and 201 gives -1.
                Id = int.Parse(count) % 10 - 2;
                Heard.Add($"count {count}");
                break;
            // A login for another phone's token does not match and is ignored.
            case ["4", var token, var id, var page, _] when token == Token:
                (Id, IsLoggedIn) = (int.Parse(id), true);
                Heard.Add($"login {page}");
                break;
            case ["6", _, _, var rows]:
                LastList = rows;
                Heard.Add("list");
                break;
            case ["2", var head, var note]:
                // The head is player and code, so 3,20005 with the note 1,5 is kept as "20005
                // 1,5".
                Heard.Add($"{head.Split(',')[1]} {note}");
                break;
        }
    }
}
