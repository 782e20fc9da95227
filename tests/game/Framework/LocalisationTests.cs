/*
 * Checks that labels and the game's dictionary react to a language change, in wording and in font.
 * Each test runs in its own Sandbox.Run, builds its components through Shown, switches the
 * language and reads the labels back. Shown loads the tables first, because a label's IDs_ text is
 * looked up in them.
 */
using Corvex;

namespace Tunora.Game.Tests;

public sealed class LocalisationTests
{
    const string Back = "IDs_Button_Back";

    [Fact]
    public void Labels_follow_the_language_even_while_they_are_hidden() => Sandbox.Run(sim =>
    {
        var (styled, plain) = (Shown(new MyTextPro { UIString = Back }), Shown(new MyText { UIString = Back }));
        var (score, gone) = (Shown(new MyTextPro { Text = "120" }), Shown(new MyTextPro { UIString = Back }));
        Assert.Equal(["Back", "Back", "120", "Back"], sim.Texts);
        // One label is switched off and another destroyed before the change: the inactive one must
        // still be translated, while the destroyed one keeps its old text and leaves MyTextList.
        styled.Object.Active = false;
        gone.Object.DestroyNow();

        LanguageManager.Instance.ChangeLanguage(SystemLanguage.German);

        Assert.Equal(("Zurück", "Zurück", "120", "Back"), (styled.Text, plain.Text, score.Text, gone.Text));
        Assert.Equal([styled, score], MyTextPro.MyTextList);

        score.SetText("IDs_Button_Cancel");
        LanguageManager.Instance.ChangeLanguage(SystemLanguage.English);
        Assert.Equal("Cancel", score.Text);
    });

    [Fact]
    public void Only_a_real_change_is_announced() => Sandbox.Run(_ =>
    {
        var announced = 0;
        EventManager.AddListener(GameEventType.Change_Language, _ => announced++);

        // The sandbox starts in English, so of these three calls only the first switch to French
        // is a change, which gives 1.
        LanguageManager.Instance.ChangeLanguage(SystemLanguage.English);
        LanguageManager.Instance.ChangeLanguage(SystemLanguage.French);
        LanguageManager.Instance.ChangeLanguage(SystemLanguage.French);

        Assert.Equal(1, announced);
    });

    [Fact]
    public void Fonts_and_the_forms_of_Han_characters_follow_the_language() => Sandbox.Run(_ =>
    {
        var languages = LanguageManager.Instance;
        (languages.useAsiaFont, languages.generalFontBold, languages.asiaFontBold) = (true, Font.ExtraBold, Font.Black);
        // Only a font equal to generalFontBold is swapped: ExtraBold becomes Black under Chinese
        // and comes back under French, while Bold stays as it is.
        var (bold, foreign) = (Shown(new MyTextPro { Font = Font.ExtraBold }), Shown(new MyTextPro { Font = Font.Bold }));

        languages.ChangeLanguage(SystemLanguage.ChineseTraditional);
        var late = Shown(new MyTextPro { Font = Font.ExtraBold });
        Assert.Equal((Font.Black, Font.Black, Font.Bold), (bold.Font, late.Font, foreign.Font));
        Assert.Equal(HanStyle.TraditionalChinese, Font.PreferredHan);

        languages.ChangeLanguage(SystemLanguage.French);
        Assert.Equal(Font.ExtraBold, bold.Font);
    });

    [Fact]
    public void The_dictionary_refreshes_the_labels_that_show_and_then_its_callbacks() => Sandbox.Run(_ =>
    {
        Shown(new GameDictionary { Fonts = [Font.Black, Font.ExtraBold] }).InitDic();
        var (shown, hidden) = (Shown(new MyText()), Shown(new MyText()));
        hidden.Enabled = false;
        List<Font> seen = [];
        MyText.AddRefreshFunc(() => seen.Add(shown.Font));

        // The callback sees Black, so labels are refreshed before callbacks run. The repeated call
        // adds no second entry, and the disabled label still has ExtraBold.
        GameDictionary.SetLanguage(Language.English);
        GameDictionary.SetLanguage(Language.English);

        Assert.Equal([Font.Black], seen);
        Assert.Equal(Font.ExtraBold, hidden.Font);
    });

    static T Shown<T>(T component) where T : Component
    {
        TableHelper.LoadAllTables();
        return Scenes.Add(Box().With(new Canvas())).Add(component);
    }
}
