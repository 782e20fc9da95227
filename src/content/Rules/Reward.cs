/// <summary>Something that a level unlocks.</summary>
public sealed record Reward(string Name, string Picture, bool IsCharacter)
{
    /// <summary>The characters that are locked at the one level and open at the other.</summary>
    public static IEnumerable<Reward> Characters(int from, int to)
    {
        var had = ProgressionTable.GetAccumulatedCharacterCountByLevel(from);
        var has = ProgressionTable.GetAccumulatedCharacterCountByLevel(to);
        return Enumerable.Range(had + 1, Math.Max(0, has - had)).Select(id => CharacterTable.GetBy(id))
            .OfType<CharacterTable.Character>()
            .Select(row =>
                new Reward(StringTable.Get(row.Name), string.Format(Constants.CharacterPath, row.Icon), IsCharacter: true));
    }

    /// <summary>The same for the catalogue's playlists, which only the head unit knows; the category just played first.</summary>
    public static IEnumerable<Reward> Playlists(int from, int to)
    {
        var (catalogue, played) = (TunoraManager.Instance, DataManager.CurrentSettings.SelectedCategory.CategoryID);
        return catalogue.Categories.OrderByDescending(category => category.CategoryID == played)
            .SelectMany(category => catalogue.GetLocalizedPlaylists(category).Values)
            .Where(playlist => catalogue.IsLockedAt(from, playlist) && !catalogue.IsLockedAt(to, playlist))
            .DistinctBy(playlist => playlist.playlistId)
            .Select(playlist => new Reward(
                playlist.displayName, string.Format(Constants.CategoryIconPath, SectionTable.GetBy(playlist.categoryId)?.Icon),
                IsCharacter: false));
    }
}
