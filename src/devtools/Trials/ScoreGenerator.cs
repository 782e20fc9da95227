using QZ.System;

/// <summary>Stands in for a played round: every player, human or not, answers as a CPU opponent would.</summary>
public sealed class ScoreGenerator : Component, IRoundSimulator
{
    const float AnswerSeconds = 10;

    /// <summary>Fills the record, which must hold an answer list for every player, and sets the players' totals.</summary>
    public Record GenerateRecord(Record record)
    {
        foreach (var player in PlayerManager.Instance.Players)
        {
            var recorded = record.QuizResult[player.PlayerID];
            var answers = Simulate(player);
            recorded.AddRange(answers);
            player.TotalScore = answers.Sum(answer => answer.Score);
        }
        return record;
    }

    static List<Answer> Simulate(Player player)
    {
        var npc = Scenes.Add(new SceneObject(nameof(NPC))).Add<NPC>();
        npc.Init(player);
        var answers = QuizManager.Instance.Questions.Select(question => AnswerOf(npc, question)).ToList();
        npc.Object.Destroy();
        return answers;
    }

    static Answer AnswerOf(NPC npc, Question question)
    {
        var isCorrect = question.Choices.ElementAtOrDefault(npc.GetAnswer(question, npc.Accuracy)) == question.Answer;
        var remaining = AnswerSeconds - npc.GetTime();
        return new()
        {
            SongID = question.SelectedSong.songId,
            LastPlayedTime = SavedTime.Now,
            IsCorrect = isCorrect,
            TimeRemaining = remaining,
            Score = isCorrect ? Scoring.Points(remaining) : 0,
        };
    }
}
