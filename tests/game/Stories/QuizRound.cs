using QZ.System;

namespace Tunora.Game.Tests.Stories;

/// <summary>The steps of a round on the head unit. Questions are numbered from 1, as their dots are.</summary>
static class QuizRound
{
    const double LongestRound = 400;

    extension(Device unit)
    {
        /// <summary>The right text of the current question.</summary>
        public string RightAnswer => unit.Call(() => QuizManager.Instance.Questions[DataManager._NowQuizIndex].Answer);

        public string WrongAnswer
        {
            get
            {
                var right = unit.RightAnswer;
                return unit.Choices.First(choice => choice != right);
            }
        }

        public IReadOnlyList<string> Choices => unit.TextsIn("Answers");

        /// <summary>The total on a player's tile.</summary>
        public string TotalOf(int playerID) => unit.TextsIn($"Player{playerID}/Total").Single();

        /// <summary>Runs until that question has just begun. Nobody at this screen answers meanwhile.</summary>
        public Device ReachQuestion(int number)
        {
            bool HasBegun() => unit.Call(() =>
                GameManager.State == GameManager.GameState.STATE_UI_GAME_PLAY_MAIN && DataManager._NowQuizIndex == number - 1);
            unit.RunUntil(HasBegun, LongestRound, $"question {number}");
            return unit;
        }

        public Device Answer(bool right)
        {
            unit.Touch($"Choice{unit.Choices.ToList().IndexOf(right ? unit.RightAnswer : unit.WrongAnswer) + 1}");
            return unit;
        }

        /// <summary>Runs until the bubbles of the current question have appeared.</summary>
        public Device ReachReveal()
        {
            unit.WaitFor("Player1/Result");
            return unit;
        }

        /// <summary>Answers each question at once, the first so many of them rightly, and waits for the ranking.</summary>
        public Device PlayRound(int right = QuizManager.NumberOfQuestions)
        {
            for (var number = 1; number <= QuizManager.NumberOfQuestions; number++)
                unit.ReachQuestion(number).Answer(number <= right);
            return unit.Reach("UIRanking");
        }

        public Device QuitRound()
        {
            unit.TouchWhenReady("Pause");
            unit.TouchWhenReady("UIGamePlay_Button_Quit");
            return unit.Go("UIGamePlay_Button_QuitConfirmed", "UIMain");
        }
    }
}
