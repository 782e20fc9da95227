/*
 * Checks how a computer player picks its answers and how long it thinks. Two helpers feed the
 * tests: one builds a question whose right answer is the text "right", the other initialises a
 * player under a given difficulty and switch. Random behaviour is judged over many draws, timing
 * by the simulated clock.
 */
using Corvex.Tools;

namespace Tunora.Game.Tests;

public sealed class CpuTests
{
    [Theory]
    [InlineData(DifficultyType.Easy, 6.05, 7.7, 0.3), InlineData((DifficultyType)0, 4.84, 7.15, 0.5)]
    [InlineData(DifficultyType.Hard, 3.08, 6.05, 0.8)]
    public void Strength_decides_answers(DifficultyType chosen, double first, double last, double accuracy) => Sandbox.Run(_ =>
    {
        var cpu = Cpu(chosen, followsSettings: true);
        float[] times = [.. Enumerable.Range(0, 5000).Select(_ => cpu.GetTime())];
        // Slot 1 holds the right answer. At accuracy 0.3 the other three share the rest, (1 - 0.3)
        // / 3 = 0.233 each, within 0.03.
        int[] answers = [.. times.Select(_ => cpu.GetAnswer(Question("a", "right", "c", "d"), cpu.Accuracy))];

        Assert.Equal(first, times.Min(), 0.01);
        Assert.Equal(last, times.Max(), 0.01);
        Assert.All([0, 1, 2, 3], slot =>
            Assert.Equal(slot == 1 ? accuracy : (1 - accuracy) / 3, answers.Count(slot) / 5000.0, 0.03));
    });

    [Fact]
    public void Without_the_switch_each_draws_its_own_strength() => Sandbox.Run(_ =>
        Assert.Equal(
            Enum.GetValues<DifficultyType>(),
            Enumerable.Range(0, 60).Select(_ => Cpu(DifficultyType.Hard, followsSettings: false).Type).Distinct().Order()));

    /// <summary>
    /// Accuracy 0 steers away from the right answer, so it is chosen only when no other slot has
    /// text.
    /// </summary>
    [Theory, InlineData(0, "right"), InlineData(0, "right", "", "", ""), InlineData(2, "", "right", "c", "")]
    public void An_empty_slot_is_never_chosen(int always, params string[] choices) => Sandbox.Run(_ =>
    {
        var cpu = new NPC();
        for (var draw = 0; draw < 100; draw++) Assert.Equal(always, cpu.GetAnswer(Question(choices), accuracy: 0));
    });

    [Fact]
    public void A_pause_does_not_count_as_thinking() => Sandbox.Run(sim =>
    {
        var pause = new PauseTokenSource();
        var answer = new NPC().GetAnswer(Question("a", "right"), pause.Token);
        sim.Run(2);
        pause.IsPaused = true;
        sim.Run(5);
        pause.IsPaused = false;
        sim.Await(answer);

        // Thinking takes 11 seconds: 2 before the pause and 9 after it, with the 5 paused seconds
        // on top.
        Assert.Equal(11 + 5, sim.Car.Seconds, 0.15);
    });

    static Question Question(params string[] choices) => new() { Choices = [.. choices], Answer = "right" };

    static NPC Cpu(DifficultyType chosen, bool followsSettings)
    {
        TableHelper.LoadAllTables();
        (DataManager.CurrentSettings.Difficulty, UIOptions.Instance.EnableNPCDifficulty) = (chosen, followsSettings);
        var cpu = new NPC();
        cpu.Init(new Player(isCPU: true, "", ""));
        return cpu;
    }
}
