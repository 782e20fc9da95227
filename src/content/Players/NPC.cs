using Corvex.Tools;

/// <summary>A CPU opponent's mind: the stronger it is, the sooner it answers and the more often it is right.</summary>
public sealed class NPC : Component
{
    const int min = (int)DifficultyType.Easy, StepMilliseconds = 100;

    public Player? Player;
    public DifficultyType Type;

    /// <summary>How much of the question's time its eagerness can save.</summary>
    public float Difficulty;

    public float EagernessCeiling, EagernessFloor;

    /// <summary>The chance of a right answer.</summary>
    public float Accuracy;

    public void Init(Player player)
    {
        Player = player;
        var settings = DataManager.CurrentSettings;
        if (settings.Difficulty == 0) settings.Difficulty = DifficultyType.Medium;

        Type = UIOptions.Instance.EnableNPCDifficulty
            ? settings.Difficulty
            : (DifficultyType)Dice.Range(min, (int)DifficultyType.Hard + 1);
        SetAttributesByType(Type);
    }

    public void SetAttributesByType(DifficultyType type) => (Difficulty, EagernessCeiling, EagernessFloor, Accuracy) = type switch
    {
        DifficultyType.Easy => (0.5f, 0.9f, 0.6f, 0.3f),
        DifficultyType.Medium => (0.7f, 0.8f, 0.5f, 0.5f),
        DifficultyType.Hard => (0.9f, 0.8f, 0.5f, 0.8f),
        _ => (Difficulty, EagernessCeiling, EagernessFloor, Accuracy),
    };

    /// <summary>Draws the seconds that it needs for an answer.</summary>
    public float GetTime()
    {
        var saving = Difficulty * Constants.QuestionTime;
        return Dice.Range(Constants.QuestionTime - saving * EagernessCeiling, Constants.QuestionTime - saving * EagernessFloor);
    }

    /// <summary>Thinks for as long as it needs, not counting pauses, and gives the index of its choice.</summary>
    public async Task<int> GetAnswer(Question question, PauseToken pauseToken)
    {
        var seconds = GetTime();
        for (var progress = 0; progress < (int)(seconds * Constants.Second); progress += StepMilliseconds)
        {
            await pauseToken.WaitWhilePausedAsync();
            await Wait.Milliseconds(StepMilliseconds);
        }
        return Decide(question, seconds);
    }

    public int GetAnswer(Question question, float accuracy) => Choose(question, accuracy);

    /// <summary>It never takes an empty slot, so where there is no wrong choice it cannot miss.</summary>
    internal static int Choose(Question question, float accuracy)
    {
        var choices = question.Choices;
        var right = choices.IndexOf(question.Answer);
        int[] wrong = [.. Enumerable.Range(0, choices.Count).Where(slot => slot != right && choices[slot] is not "")];
        return accuracy >= Dice.Value || wrong is [] ? right : wrong[Dice.Range(0, wrong.Length)];
    }

    internal int Decide(Question question, float secondsTaken)
    {
        var choice = Choose(question, Accuracy);
        Log.Info(FormattableString.Invariant($"NPC: {Type.ColorText(Color.Yellow)}, Time:{secondsTaken}, Answer:{choice}"));
        return choice;
    }
}
