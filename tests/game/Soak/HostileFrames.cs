/*
 * Makes up frames that resemble the protocol closely enough to get past the first checks. Next
 * takes a Message, sometimes damages it, wraps it with Wire.Frame and sometimes damages the frame
 * as well. Message picks among the message kinds, and more than half the time leaves it to Step,
 * which builds a control message with a fitting note. The choices come from the given Random, so
 * the same seed and secrets repeat the same sequence.
 */
using System.Text.Json;
using static PageButtonMap;

namespace Tunora.Game.Tests.Soak;

/// <summary>What a peer might send that knows the protocol, and means harm.</summary>
/// <param name="secrets">The tokens and addresses that it has overheard.</param>
sealed class HostileFrames(Random random, Func<string[]> secrets)
{
    static readonly PageButtonMap[] Codes = Enum.GetValues<PageButtonMap>();

    public static readonly string[] Pages =
    [
        "UIMain", "UIWaiting", "UIParty", "UICategorySelect", "UIPlaylistSelect", "UIGamePlay",
        "UIRanking", "UIScore", "UIReview",
    ];

    /// <summary>
    /// From -1 to 6, as the upper bound is exclusive: a small range that yields plausible numbers
    /// and ones just outside.
    /// </summary>
    int Small => random.Next(-1, 7);

    public string Next()
    {
        // Damage at this point leaves the frame around the message intact, so the message itself
        // gets parsed. Damage to the finished frame, below, tests the unpacking instead.
        var message = random.OneIn(8) ? random.Mutated(Message()) : Message();
        // One frame in 200 is not marked as the last, so the receiver is left with a message whose
        // end may never come.
        var frame = Wire.Frame(message, random.Next(100), random.OneIn(4) ? Small : -1, isLast: !random.OneIn(200));
        // Of 20 draws one damages the frame, one sends noise that can hold half a surrogate pair,
        // and 18 send the frame as it is.
        return random.Next(20) switch
        {
            0 => random.Mutated(frame),
            1 => random.GetString("{}[]\":,\\z0123456789 é\ud83c", random.Next(40)),
            _ => frame,
        };
    }

    /// <summary>
    /// Draws 0 to 6 each have a kind of their own; the other nine of the sixteen go to Step.
    /// </summary>
    string Message() => random.Next(16) switch
    {
        0 => Array(4, Secret(), Number(), random.Pick(Pages), Bent($"{random.Next(100)},{random.Next(500)},{random.Next(1500)}")),
        1 => Array(5, Bent($"{{{Several(seat => $"\"{seat}\":{random.Next(17)}")}}}"), "Character"),
        2 => Array(6, Small, Small,
            Bent($"[{Several(seat => $$"""{"d":[{{seat}},{{random.Next(17)}},{{Small}},"{{Secret()}}"]}""")}]")),
        3 => Array("7", Bent($"{Secret()},{Secret()}")),
        4 => Array(8, random.OneIn(3) ? Number() : random.Next(600)),
        5 => Array([Small, .. Enumerable.Range(0, random.Next(5)).Select(_ => random.OneIn(2) ? Number() : Text())]),
        6 => Wire.Control(Small, (int)random.Pick(Codes), random.Pick("", "", Text(), "True", $"{Small}")),
        _ => Step(),
    };

    string Step()
    {
        // A page change names a real page only once in 40 draws, as each success can carry the
        // receiver off the page that is being flooded. The doubled cases, questions and answers,
        // come up twice as often as the other single ones.
        var (code, note) = random.Next(17) switch
        {
            0 => (ChangePage, random.OneIn(40) ? random.Pick(Pages) : Text()),
            1 => (PageButtonMap.Song, Array(Text(), Text())),
            2 => (random.Pick(PageButtonMap.Category, PageButtonMap.Playlist), Text()),
            3 => (PageButtonMap.Character, $"{random.Next(18)}"),
            4 or 5 => (Mobile_QuestionList, $"{random.Next(10)}_a_b_{Text()}_d_b_{Text()}_{Text()}"),
            6 => (Mobile_Start_Question, $"{random.Next(11)}"),
            7 or 8 => (Mobile_Player_Answer, $"{random.Next(4)},{random.Next(12)}"),
            9 => (Mobile_Player_Choice, Several(_ => $"{Small},{random.Next(11000)},{random.Next(1000)}", ';')),
            10 => (Mobile_IVI_EXP, $"{random.Next(100)},{random.Next(500)},{random.Next(1500)}"),
            11 => (Mobile_EveryOne_Score, $"[{Several(_ => $"{random.Next(1000)}")}]"),
            12 => (Mobile_Message_Request_Again, Secret()),
            13 => (Mobile_Send_Links, random.Pick($"{Small}", $"spotify:track:{Text()}")),
            14 => (random.Pick(Mobile_IVI_CPU_Difficulty, Mobile_IVI_IsBgmOn, Mobile_Player_Is_Ready), $"{Small}"),
            _ =>
                (random.Pick(UIParty_Button_CPU_Add, UIParty_Button_CPU_Sub,
                    UIGamePlay_Button_Pause, UIGamePlay_Button_Resume), ""),
        };
        return Wire.Control(Small, (int)code, Bent(note));
    }

    /// <summary>
    /// Joins up to six entries, possibly none, and once in 30 calls sixty. The entries are numbered
    /// from 1, so three seats may give "1":4,"2":16,"3":0.
    /// </summary>
    string Several(Func<int, string> entry, char separator = ',') =>
        string.Join(separator, Enumerable.Range(1, random.OneIn(30) ? 60 : random.Next(7)).Select(entry));

    string Bent(string note) => random.OneIn(3) ? random.Mutated(note) : note;

    string Secret() => random.Pick(secrets());

    string Text() => random.OneIn(4) ? random.Pick(Mutation.Texts) : "Ode to Joy";

    /// <summary>
    /// A JsonElement keeps the number as it was written, so 1e999, which no double can hold,
    /// reaches the receiver unchanged.
    /// </summary>
    object Number() => JsonElement.Parse(random.Pick(Mutation.Numbers));

    static string Array(params object[] fields) => JsonSerializer.Serialize(fields);
}
