/*
 * Plays one solo round per orientation and language, and takes a picture at each stage on the way.
 * Every step works on the state that the last one left, so the order matters: the round must be
 * running to be paused, and paused before it offers to quit. The local Picture function adds
 * stage, language and orientation to each picture, and hands on how long to wait for it.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

/// <summary>Leaves a picture of each stage of a round in artifacts/screens.</summary>
public sealed class QuizPictures
{
    [Theory]
    [InlineData(false, "English"), InlineData(true, "English")]
    [InlineData(false, "German"), InlineData(false, "Arabic"), InlineData(false, "Japanese")]
    public void Every_stage_of_a_round(bool upright, string language)
    {
        using var car = new Car();

        // The blur is for devices other than the car's own.
        var unit = car.AtHome(new() { Vertical = upright, Kind = upright ? DeviceKind.IPhone : DeviceKind.Android });
        void Picture(string stage, double after = 0.5) => unit.Portray($"quiz-{stage}", language, upright, after);

        unit.Speak(Enum.Parse<SystemLanguage>(language)).OpenSoloCategories().ChoosePlaylist();
        Picture("loading", after: 3);
        unit.WaitFor("Countdown");
        Picture("countdown", after: 0.8);
        Picture("ready", after: 3.3);
        unit.ReachQuestion(2);
        Picture("question", after: 2);
        unit.Answer(right: true);
        Picture("answered", after: 3.5);
        unit.ReachReveal();
        Picture("reveal", after: 0.22);
        unit.ReachQuestion(3).Answer(right: false).ReachReveal();
        Picture("reveal-wrong", after: 1.6);
        unit.ReachQuestion(4).Touch("Pause");
        Picture("pause");
        unit.Touch("UIGamePlay_Button_Quit");
        Picture("quit");

        // Without phones nobody is ever waited for.
        unit.Touch("UIGamePlay_Button_Cancel");
        unit.Touch("UIGamePlay_Button_Resume");
        // The panel is reached through the page on show, so the round has to be resumed and not
        // quit. UpdateCountdown comes after BeginCountdown, so that 28 is the number in the
        // picture.
        unit.Call(() =>
        {
            var panel = UIManager.Instance.CurrentUI!.Object.GetInChildren<GameplayLayout>()!.WaitingScreen;
            panel.Object.Active = true;
            panel.BeginCountdown(playSound: false);
            panel.UpdateCountdown(28);
        });
        Picture("waiting");
    }
}
