/*
 * Keeps how many playlists of each category and how many characters are unlocked, and moves these
 * counts between memory and the preferences. Load takes the saved counts, or Init's starting ones
 * where no category counts can be read; Unlock works out the counts for a new level from
 * ProgressionTable and saves them at once. The category counts are otherwise built on first use
 * from TunoraManager's categories, so those must be in place by then.
 */
using Corvex;
using Corvex.Tools;

/// <summary>The saved count of what the levels so far have unlocked.</summary>
public sealed class ProgressionManager : ComponentSingletonWithoutDestroy<ProgressionManager>
{
    static readonly SavedValue<Dictionary<string, int>> SavedCategories = new(Constants.Key_CategoryProgression);

    Dictionary<string, int>? categoryProgression;

    /// <summary>Unlocked playlists by category id.</summary>
    public Dictionary<string, int> CategoryProgression => categoryProgression ??= FreshCategories();

    /// <summary>Unlocked characters.</summary>
    public int CharacterProgression { get; private set; } = Constants.InitCharacterCount;

    /// <summary>Starts afresh over the catalogue's categories, without saving.</summary>
    public void Init()
    {
        Announce(nameof(Init));
        (categoryProgression, CharacterProgression) = (FreshCategories(), Constants.InitCharacterCount);
    }

    public void Load()
    {
        Announce(nameof(Load));
        categoryProgression = SavedCategories.Read();
        if (categoryProgression is null) Init();
        // Read after Init, which puts the character count back to its start: the other way round,
        // missing category counts would also hide a saved character count.
        CharacterProgression = PlayerPrefs.GetInt(Constants.Key_CharacterProgression, Constants.InitCharacterCount);
    }

    public void Save()
    {
        Announce(nameof(Save));
        SavedCategories.Write(CategoryProgression);
        PlayerPrefs.SetInt(Constants.Key_CharacterProgression, CharacterProgression);
    }

    /// <summary>Call it once for each level gained: the characters add up.</summary>
    public void Unlock(int level)
    {
        Announce(nameof(Unlock));
        // The category counts are replaced by the totals for this level, not added to. A level
        // without a table row adds no characters.
        foreach (var id in CategoryProgression.Keys.ToArray())
            CategoryProgression[id] = ProgressionTable.GetAccumulatedPlaylistCountByCatId(id, level);
        CharacterProgression += ProgressionTable.GetBy(level)?.Character ?? 0;
        Save();
    }

    static Dictionary<string, int> FreshCategories() => TunoraManager.Instance.Categories.ToDictionary(
        category => category.CategoryID, category => ProgressionTable.GetUnlockedPlaylistCountByCatId(category.CategoryID, 0));

    static void Announce(string step) => Log.Info($"{"[ProgressionManager]".ColorText(Color.Yellow)} {step}");
}
