using System.Text.RegularExpressions;

namespace Tunora.Game.Tests.Framework;

/// <summary>Holds the names that the code and the tables use against what ships.</summary>
public sealed class ResourceUseTests
{
    static readonly string Code = string.Concat(
        Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(File.ReadAllText));

    [Fact]
    public void Every_text_id_exists()
    {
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
        var icons = Found("\\b(?:Icon|IconSprite|RoundKey|Badge)\\(\"([a-z-]+)\"").Select(icon => $"ThirdParty/Icons/{icon}");

        // The one left out is a folder that a developer fills for a trial.
        string[] pictures = [.. Found("\"(Images/[\\w/-]+)\"").Except(["Images/_Test"]), .. icons];
        var sounds = Found("(?:soundName = |soundGroup\\.Play\\(|Sound\\w* = )\"([\\w()]+)\"")
            .Concat(Found("\"((?:answer|countdown|wait)_\\w+)\"")).ToArray();
        Sandbox.Run(_ =>
        {
            TableHelper.LoadAllTables();
            var cast = CharacterTable.Dict.Values;
            AllLoad<Sprite>(pictures.Where(path => !Application.Platform.Assets.List(path).Any()));
            AllLoad<Sprite>(cast.Select(row => string.Format(Constants.CharacterPath, row.Icon)));
            AllLoad<Sprite>(cast.Select(row => string.Format(Constants.CharacterBGPath, row.Background)));
            AllLoad<Sprite>(SectionTable.Dict.Values.Select(row => string.Format(Constants.CategoryIconPath, row.Icon)));
            AllLoad<Sprite>(Enumerable.Range(1, Constants.MaxPlayerCount)
                .Select(seat => string.Format(Constants.CPUSpritePath, seat)));
            AllLoad<SkeletonModel>(cast.Select(row => $"Model/{row.Model}"));
            AllLoad<AudioClip>(cast.Select(row => $"{Constants.AudioMusicPath}/{row.BGM}"));
            AllLoad<AudioClip>(sounds.Select(sound => $"{Constants.AudioSoundPath}/{sound}"));
        });
    }

    static string[] Found(string pattern)
    {
        string[] names = [.. Regex.Matches(Code, pattern).Select(match => match.Groups[1].Value).Distinct()];
        Assert.NotEmpty(names);
        return names;
    }

    static void AllLoad<T>(IEnumerable<string> paths) where T : Asset, ILoadable<T> =>
        Assert.All(paths, path => Assert.True(Resources.Load<T>(path) is not null, path));
}
