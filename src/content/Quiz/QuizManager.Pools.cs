/*
 * Sorts the playlist's song ids into known, missed and new ones by the last game on that playlist,
 * and decides how many questions each pool supplies. SetupSongPools has to run first, because
 * ChooseTargets takes its success rate from the pool sizes. The rate picks a row of Bands,
 * RearrangeTargetNumbers shifts places when a pool is too small for its count, and the three
 * targets hold the result. GenerateQuizPlaylist then draws from the same pools by those targets,
 * so the two must still match when it runs.
 */
using Corvex.Tools;

namespace QZ.System;

// The last game on the playlist decides the mix: the worse it went, the more of the songs that were known come back.
// Target numbers are three counts, indexed by PoolType.
public sealed partial class QuizManager
{
    /// <summary>
    /// Rows must stay in rising order of HighestRate, since the first one that reaches the rate is
    /// taken. Each must add up to NumberOfQuestions: when the pools suffice, ChooseTargets does not
    /// check the sum.
    /// </summary>
    static readonly (int HighestRate, string Rule, int[] Numbers)[] Bands =
    [
        (9, "< 10", [0, 0, 10]),
        (14, "< 15", [10, 0, 0]),
        (24, "<= 24", [10, 0, 0]),
        (34, "<= 34", [9, 0, 1]),
        (44, "<= 44", [7, 2, 1]),
        (54, "<= 54", [5, 2, 3]),
        (64, "<= 64", [3, 3, 4]),
        (74, "<= 74", [3, 2, 5]),
        (84, "<= 84", [2, 2, 6]),
        (94, "<= 94", [2, 1, 7]),
        (int.MaxValue, "> 94", [1, 1, 8]),
    ];

    public List<string> SuccessPool { get; } = [];
    public List<string> FailurePool { get; } = [];
    public List<string> NewSongPool { get; } = [];

    public int SuccessTarget { get; private set; }
    public int FailureTarget { get; private set; }
    public int NewSongTarget { get; private set; }

    public void SetupSongPools()
    {
        ClearPools();
        NewSongPool.AddRange(Settings.SelectedSongList.Keys);
        NewSongPool.Shuffle();

        var lastGame = QuizHistory.FindLast(game => game.PlaylistID == Settings.SelectedPlaylist.playlistId);
        // Only the first player's answers count. Without an earlier game every song stays new and
        // the success rate is 0, which selects the first band.
        if (lastGame?.QuizResult.Values.FirstOrDefault() is not { } answers) return;

        // The same song answered the same way twice would otherwise weigh double in the success
        // rate.
        foreach (var answer in answers.DistinctBy(answer => (answer.IsCorrect, answer.SongID)))
        {
            (answer.IsCorrect ? SuccessPool : FailurePool).Add(answer.SongID);
            NewSongPool.Remove(answer.SongID);
        }

        Log.Info($"{nameof(SuccessPool)}: {SuccessPool.Count}");
        Log.Info($"{nameof(FailurePool)}: {FailurePool.Count}");
        Log.Info($"{nameof(NewSongPool)}: {NewSongPool.Count}");
    }

    /// <summary>In per cent; halves go to the even neighbour.</summary>
    public int GetSuccessRate() =>
        SuccessPool.Count + FailurePool.Count is > 0 and var asked ? (int)MathF.Round((float)SuccessPool.Count / asked * 100) : 0;

    public int[] GetQuestionNumbers(int successRate)
    {
        // A rate of 50 is above 44 but not above 54, so it gets 5, 2 and 3.
        var band = Bands.First(band => successRate <= band.HighestRate);
        Log.Info($"{successRate} {band.Rule}");
        // A copy, because RearrangeTargetNumbers rewrites the array and would otherwise change
        // Bands for later quizzes.
        return [.. band.Numbers];
    }

    /// <summary>
    /// FitsPools asks this for each value of PoolType, so a new value needs a case here and a count
    /// in every band.
    /// </summary>
    public bool IsPoolLargeEnough(PoolType type, int count) => type switch
    {
        PoolType.Success => SuccessPool.Count >= count,
        PoolType.Failure => FailurePool.Count >= count,
        PoolType.NewSong => NewSongPool.Count >= count,
        _ => false,
    };

    public bool IsTargetConditionMet(int[] targetNumbers) => targetNumbers.Sum() == NumberOfQuestions && FitsPools(targetNumbers);

    /// <summary>Hands the places that a pool cannot fill to the others, a step a frame. The array is rewritten.</summary>
    public async Task<int[]> RearrangeTargetNumbers(int[] targetNumbers, CancellationToken cancel = default)
    {
        foreach (var pool in new[] { PoolType.NewSong, PoolType.Success, PoolType.Failure })
        {
            // Ends because each pass lowers this count by at least one, and a count of 0 fits any
            // pool. Ten Success places against pools of 1 Success and 9 Failure become 1 and 9
            // after nine passes.
            while (!IsPoolLargeEnough(pool, targetNumbers[(int)pool]))
            {
                PassOnPlaces(pool, targetNumbers);
                await Wait.NextFrame(cancel);
            }

            if (IsTargetConditionMet(targetNumbers)) return targetNumbers;
        }

        // Places are lost when no pool has room, so NewSong takes the remainder here, even beyond
        // its pool. With 8 new songs and nothing else, 10 falls to 8 in the loop and returns to
        // 10.
        var success = Math.Min(SuccessPool.Count, targetNumbers[(int)PoolType.Success]);
        var failure = Math.Min(FailurePool.Count, targetNumbers[(int)PoolType.Failure]);
        targetNumbers[(int)PoolType.Success] = success;
        targetNumbers[(int)PoolType.Failure] = failure;
        targetNumbers[(int)PoolType.NewSong] = NumberOfQuestions - success - failure;
        return targetNumbers;
    }

    void PassOnPlaces(PoolType from, int[] numbers)
    {
        numbers[(int)from]--;
        switch (from)
        {
            case PoolType.NewSong:
                TryGiveTo(PoolType.Success);
                // The place just taken may have been the last; a second one would make the count
                // negative.
                if (numbers[(int)from] == 0) break;
                numbers[(int)from]--;
                TryGiveTo(PoolType.Failure);
                break;
            case PoolType.Success:
                if (!TryGiveTo(PoolType.Failure)) numbers[(int)PoolType.NewSong]++;
                break;
            case PoolType.Failure:
                if (!TryGiveTo(PoolType.Success)) TryGiveTo(PoolType.NewSong);
                break;
        }

        bool TryGiveTo(PoolType pool)
        {
            var hasRoom = IsPoolLargeEnough(pool, numbers[(int)pool] + 1);
            if (hasRoom) numbers[(int)pool]++;
            return hasRoom;
        }
    }

    async Task ChooseTargets(CancellationToken cancel)
    {
        var rate = GetSuccessRate();
        Log.Info($"{nameof(GetSuccessRate)}: {rate}");
        var numbers = GetQuestionNumbers(rate);
        var isEnough = FitsPools(numbers);
        Log.Info($"IsPoolLargeEnough isEnough: {isEnough}");
        // The array is rewritten in place, so the returned reference is not needed.
        if (!isEnough) await RearrangeTargetNumbers(numbers, cancel);

        SuccessTarget = numbers[(int)PoolType.Success];
        FailureTarget = numbers[(int)PoolType.Failure];
        NewSongTarget = numbers[(int)PoolType.NewSong];
        Log.Info($"{nameof(SuccessTarget)}: {SuccessTarget}");
        Log.Info($"{nameof(FailureTarget)}: {FailureTarget}");
        Log.Info($"{nameof(NewSongTarget)}: {NewSongTarget}");
    }

    bool FitsPools(int[] numbers) => Enum.GetValues<PoolType>().All(pool => IsPoolLargeEnough(pool, numbers[(int)pool]));

    void ClearPools()
    {
        SuccessPool.Clear();
        FailurePool.Clear();
        NewSongPool.Clear();
    }
}
