/*
 * Finds text ids, pictures, icons and sounds by searching the source code as plain text, adds the
 * names held in the tables, and checks that each one exists or loads. Found collects literals by
 * their shape alone. NamesGivenTo instead looks at the arguments of particular calls, cut out by
 * Arguments, since an icon or sound name looks like any other word. The collecting happens before
 * the sandbox starts; the loading needs the sandbox and its tables.
 */
using System.Text.RegularExpressions;

namespace Tunora.Game.Tests.Framework;

/// <summary>Holds the names that the code and the tables use against what ships.</summary>
public sealed class ResourceUseTests
{
    /// <summary>
    /// Read once and shared by all searches. Folders named obj are left out because they hold build
    /// output.
    /// </summary>
    static readonly string Code = string.Concat(
        Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(File.ReadAllText));

    [Fact]
    public void Every_text_id_exists()
    {
        // The last character may not be an underscore, so a prefix that is completed at run time,
        // such as IDs_Language_, is not taken for an id. The ids built from tables are added
        // below.
        var named = Found("\"(IDs_\\w*[^_\\W])\"");
        Sandbox.Run(_ =>
        {
            TableHelper.LoadAllTables();
            var used = named
                .Concat(CharacterTable.Dict.Values.Select(row => row.Name))
                .Concat(SectionTable.Dict.Values.SelectMany(row => new[] { row.StringID, row.SectionStringID }))
                .Concat(StringTable.LanguageList.Select(language => $"IDs_Language_{language}"))
                .Concat(new[] { Look.SmallPrint.Licence, Look.SmallPrint.Credits }.SelectMany(print =>
                    print.Paragraphs.Select(print.TitleIdOf).Concat(print.Paragraphs.Select(print.TextIdOf))
                        .Append(print.TitleId)));
            Assert.All(used, id => Assert.True(StringTable.dicLang.ContainsKey(id), id));
        });
    }

    [Fact]
    public void Every_picture_model_and_sound_loads()
    {
        var icons = NamesGivenTo(IconTakers(), "[a-z]+(-[a-z]+)*").Select(icon => $"ThirdParty/Icons/{icon}");

        // The one left out is a folder that a developer fills for a trial.
        string[] pictures = [.. Found("\"(Images/[\\w/-]+)\"").Except(["Images/_Test"]), .. icons];
        var sounds = NamesGivenTo(SoundTakers, "[\\w()]+");
        Sandbox.Run(_ =>
        {
            TableHelper.LoadAllTables();
            var cast = CharacterTable.Dict.Values;
            // A path under which assets are listed is a folder and is passed over; anything else
            // must load as a sprite, so a misspelt name still fails.
            AllLoad<Sprite>(pictures.Where(path => !Application.Platform.Assets.List(path).Any()));
            AllLoad<Sprite>(cast.Select(row => string.Format(Constants.CharacterPath, row.Icon)));
            AllLoad<Sprite>(cast.Select(row => string.Format(Constants.CharacterBGPath, row.Background)));
            AllLoad<Sprite>(SectionTable.Dict.Values.Select(row => string.Format(Constants.CategoryIconPath, row.Icon)));
            // Seats are numbered from 1 up to and including MaxPlayerCount.
            AllLoad<Sprite>(Enumerable.Range(1, Constants.MaxPlayerCount)
                .Select(seat => string.Format(Constants.CPUSpritePath, seat)));
            Assert.All(Enumerable.Range(1, Constants.MaxPlayerCount), seat => Assert.NotNull(Cast.BorderOf(seat)));
            AllLoad<SkeletonModel>(cast.Select(row => $"Model/{row.Model}"));
            AllLoad<AudioClip>(cast.Select(row => $"{Constants.AudioMusicPath}/{row.BGM}"));
            AllLoad<AudioClip>(sounds.Select(sound => $"{Constants.AudioSoundPath}/{sound}"));
        });
    }

    // Where the code starts or stops a sound; each takes its name at any place among its arguments.
    static readonly (string Call, int? Place)[] SoundTakers =
    [
        .. new[] { @"\bsoundGroup\.Play\(", @"\bQuizSounds\.Play\(", @"\bPlayEffect\(", @"\bPlaySound\(", @"\bStopSounds\(" }
            .Append(@"\bsoundName = ").Select(call => (call, (int?)null)),
    ];

    /// <summary>The kit's calls that draw an icon, and every method or constructor with a parameter that takes one.</summary>
    static IEnumerable<(string Call, int? Place)> IconTakers() =>
        from taker in Regex.Matches(Code, @"\b(\w+)\(([^()]*\bstring\?? icon)\b")
            .Select(declaration => (Name: declaration.Groups[1].Value, Place: declaration.Groups[2].Value.Split(',').Length - 1))
            .Where(taker => taker.Name != nameof(Cast.Portrait)) // a character's picture, not an icon
            .Concat([(Name: "Icon", Place: 0), (Name: "IconSprite", Place: 0)])
        select ($@"(?<!\w){taker.Name}\(|\b{taker.Name}\??\s+\w+\s*=\s*new\(", (int?)taker.Place);

    /// <summary>
    /// The names of the given shape that the code hands to these calls: as texts, as named constants, or as either
    /// side of a choice.
    /// </summary>
    static string[] NamesGivenTo(IEnumerable<(string Call, int? Place)> takers, string shape)
    {
        // The same constant name may occur in several classes, so every value found for it is
        // kept. This can check too many names, but does not miss one.
        var constants = Regex.Matches(Code, @"\b(\w+) = ""([^""]*)""")
            .ToLookup(match => match.Groups[1].Value, match => match.Groups[2].Value);
        // A null place accepts every argument, otherwise only the one at that position.
        // Interpolated texts are skipped because their value is unknown here, and words followed
        // by a parenthesis are calls, not constants. Both texts of a conditional are picked up,
        // and the shape then removes whatever cannot be a name.
        string[] names =
        [
            .. (from taker in takers
                from call in Regex.Matches(Code, taker.Item1)
                from argument in Arguments(Code, call.Index + call.Length)
                    .Where((_, place) => taker.Item2 is null || place == taker.Item2)
                from name in Regex.Matches(argument, @"(?<!\$)""([^""]*)""").Select(literal => literal.Groups[1].Value)
                    .Concat(Regex.Matches(argument, @"\b(\w+)\b(?![(""])").SelectMany(word => constants[word.Groups[1].Value]))
                where Regex.IsMatch(name, $"^(?:{shape})$")
                select name).Distinct(),
        ];
        // Without this, a renamed method would leave nothing to check and the test would pass for
        // no reason.
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>The texts of the arguments of a call that begins at <paramref name="start"/>, up to its end.</summary>
    static IEnumerable<string> Arguments(string code, int start)
    {
        // The start lies just behind the opening parenthesis or equals sign, so depth 0 is the
        // call's own level and only commas there separate arguments. From "a", F(b, c)) it yields
        // "a" and then F(b, c), and stops at the last parenthesis.
        var (depth, from) = (0, start);
        for (var at = start; at < code.Length; at++)
        {
            var c = code[at];
            // Jumps to the closing quote so that commas and brackets inside a text do not count.
            // The variable c still holds the opening quote, so no branch below applies.
            if (c == '"' && (at = code.IndexOf('"', at + 1)) < 0) yield break;
            else if (c is '(' or '[' or '{') depth++;
            else if (depth > 0 && c is ')' or ']' or '}') depth--;
            else if (depth == 0 && c is ',' or ')' or '}' or ';')
            {
                yield return code[from..at];
                // A comma leads on to the next argument; any other character accepted here ends
                // the call or the assignment.
                if (c != ',') yield break;
                from = at + 1;
            }
        }
    }

    static string[] Found(string pattern)
    {
        string[] names = [.. Regex.Matches(Code, pattern).Select(match => match.Groups[1].Value).Distinct()];
        // Guards against a pattern that no longer matches anything, as a check over no names would
        // pass.
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>
    /// The path doubles as the failure message, and every path is tried, so one run reports all
    /// that are missing.
    /// </summary>
    static void AllLoad<T>(IEnumerable<string> paths) where T : Asset, ILoadable<T> =>
        Assert.All(paths, path => Assert.True(Resources.Load<T>(path) is not null, path));
}
