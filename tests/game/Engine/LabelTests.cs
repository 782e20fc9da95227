/*
 * Checks how a Label sizes itself, which shapes it gives Han characters and whether the fonts
 * cover several scripts. Each test runs inside Sandbox.Run and passes a small tree to Show, which
 * puts it under a Canvas in the scene. The tests then step, capture or photograph the simulated
 * device and read the result from the label or from the device.
 */
namespace Tunora.Game.Tests;

public sealed class LabelTests
{
    [Fact]
    public void A_hugging_label_follows_its_text_and_shrinks_only_when_the_room_ends() => Sandbox.Run(sim =>
    {
        var label = new Label { Text = "<b>Ode</b>", RichText = true };
        Show(Box(Box().With(label).Sized(Extent.Hug)).Sized(300, 200));
        sim.Step();
        Assert.Equal(["Ode"], sim.Texts);
        Assert.Equal(new Vector2(label.PreferredWidth, label.PreferredHeight), label.Object.Size);
        Assert.Equal(label.FontSize, label.FittedFontSize);

        // At full size this text is wider than the outer box, so the hugging box stops at 300 and
        // the font shrinks instead. No step lies between the change and the reading, so the new
        // size has to be there at once.
        label.Text = "In the Hall of the Mountain King";
        Assert.Equal(300, label.Object.Size.X);
        Assert.True(label.FittedFontSize < label.FontSize);

        // Wrapped, the text needs two lines of 1.25 times the font size, which fit the height of
        // 200, so the full font size returns.
        label.Wrap = true;
        Assert.Equal(2 * 1.25f * label.FontSize, label.Object.Size.Y);
        Assert.Equal(label.FontSize, label.FittedFontSize);
    });

    [Fact]
    public void Han_characters_follow_the_preferred_region() => Sandbox.Run(sim =>
    {
        Show(Box().With(new Label { Text = "直骨" }));
        sim.Display.Drawing = true;
        sim.Step();
        using var japanese = sim.Capture();

        // The label itself is not touched between the captures, so a difference in pixels can come
        // only from this setting.
        Font.PreferredHan = HanStyle.SimplifiedChinese;
        sim.Step();
        using var chinese = sim.Capture();
        Assert.False(japanese.GetPixelSpan().SequenceEqual(chinese.GetPixelSpan()));
    });

    [Fact]
    public void Every_script_is_shown_in_the_games_own_fonts() => Sandbox.Run(sim =>
    {
        string[] samples =
        [
            "مرحبًا بك في Tunora! السؤال 3/10: ما اسم هذه الأغنية (بسرعة)؟",
            "この曲は何でしょう？「答え」をタッチしてください。",
            "이 노래의 제목은 무엇일까요? 정답을 골라 보세요.",
            "这首歌叫什么名字？请选择你的答案。",
            "這首歌叫什麼名字？請選擇你的答案。",
            "Как называется эта песня? Выберите ответ.",
            "Bu şarkının adı ne? İlk sen bil, doğru cevabı seç.",
        ];
        static SceneObject Sample(string text) => Row(40,
            Box().With(new Label { Text = text, Font = Font.ExtraBold, FontSize = 40 }),
            Box().With(new Label { Text = text, FontSize = 26, Wrap = true, Alignment = Align.Left }).Wide(360));

        Show(Column(10, samples.Select(Sample)).Padded(30));
        sim.Screenshot("text-scripts");

        // Each sample is on screen twice, once per font, hence Distinct.
        Assert.Equal(samples, sim.Texts.Distinct());
        Assert.All(string.Concat(samples), character => Assert.True(Font.Bold.HasGlyph([character])));
    });

    static void Show(SceneObject content) => Scenes.Add(Box(content).With(new Canvas()));
}
