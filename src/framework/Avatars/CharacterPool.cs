using System.Globalization;
using Corvex;
using Corvex.Tools;

/// <summary>Holds an avatar of every character and lends them to pages, cloning one that is on screen already.</summary>
public sealed class CharacterPool : ComponentSingleton<CharacterPool>
{
    /// <summary>How many characters it was filled with. The ids of clones lie above it.</summary>
    public int UniqueCharacterCount { get; private set; }

    public Dictionary<int, Character> CharacterDict { get; } = [];

    /// <summary>The ids of the avatars that are not lent out, clones too, in the order they became free.</summary>
    public List<int> AvailableCharacterList { get; } = [];

    public void CreateAll()
    {
        foreach (var row in CharacterTable.Dict.Values) Create(row);
    }

    public void Create(CharacterTable.Character row)
    {
        Log.Info($"[CharacterPool] Create {row.Name.ColorText()}");
        var avatar = NewAvatar(int.Parse(row.ID, CultureInfo.InvariantCulture));
        if (!CharacterDict.TryAdd(avatar.ID, avatar)) avatar.Object.DestroyNow();
        UniqueCharacterCount++;
        ListAsFree(avatar.ID);
    }

    /// <summary>Lends an avatar of the character; null when the pool has none under that id.</summary>
    public Character? GetCharacter(int characterID, SceneObject? parent = null)
    {
        if (!CharacterDict.TryGetValue(characterID, out var avatar)) return null;
        if (avatar.IsInUse || !avatar.IsAlive) avatar = FreeCloneOf(avatar) ?? Clone(characterID);
        if (avatar is null) return null;

        avatar.IsInUse = true;
        if (parent is not null) Put(avatar, parent);
        AvailableCharacterList.Remove(avatar.ID);
        return avatar;
    }

    /// <param name="isClone">Whether a clone is to be destroyed instead of kept for the next borrower.</param>
    public void ReturnModel(Character? character, bool isClone = false)
    {
        if (character is not { IsAlive: true }) return;

        character.ResetLocalPosition();
        Put(character, Object);
        character.SetSilhouette(false);
        character.Rest();
        character.IsInUse = false;
        ListAsFree(character.ID);
        if (isClone && character.IsDuplicate) Destroy(character.ID);
    }

    public void Destroy(int characterID)
    {
        if (CharacterDict.GetValueOrDefault(characterID) is not { IsAlive: true } avatar) return;

        CharacterDict.Remove(characterID);
        AvailableCharacterList.Remove(characterID);
        avatar.Object.DestroyNow();
    }

    public void DestroyAll()
    {
        foreach (var avatar in CharacterDict.Values) avatar.Object.Destroy();
        CharacterDict.Clear();
    }

    internal int NextCloneID()
    {
        var id = UniqueCharacterCount + 1;
        while (CharacterDict.ContainsKey(id)) id++;
        return id;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The avatars parked under it neither show nor animate.
        Object.Active = false;
    }

    static void Put(Character avatar, SceneObject parent)
    {
        avatar.Object.SetParent(parent);
        avatar.Object.ResetTransform();
    }

    Character NewAvatar(int characterID)
    {
        var avatar = Character.Blank();
        avatar.Init(characterID);
        Put(avatar, Object);
        return avatar;
    }

    void ListAsFree(int id)
    {
        if (!AvailableCharacterList.Contains(id)) AvailableCharacterList.Add(id);
    }

    // By id, not by name: names change with the language.
    Character? FreeCloneOf(Character avatar) => CharacterDict.Values
        .FirstOrDefault(other => other is { IsDuplicate: true, IsInUse: false, IsAlive: true } && other.BaseID == avatar.BaseID);

    Character? Clone(int characterID)
    {
        Log.Info($"[CharacterPool] Cloning {characterID.ColorText()}");
        ReplaceIfDestroyed(characterID);
        try
        {
            var clone = CharacterDict[characterID].Copy();
            clone.UpdateAttributes(characterID);
            clone.UpdateModel();
            Put(clone, Object);
            CharacterDict.Add(clone.ID, clone);
            Log.Info("Clone success.".ColorText(Color.Red));
            return clone;
        }
        catch (Exception failure) when (failure is InvalidOperationException or KeyNotFoundException)
        {
            Log.Info(failure.Message.ColorText(Color.Red));
            Log.Info("Clone failed.".ColorText(Color.Red));
            return null;
        }
    }

    // A page that is destroyed without returning its avatar takes the avatar with it.
    void ReplaceIfDestroyed(int characterID)
    {
        if (CharacterDict[characterID].IsAlive)
        {
            Log.Info($"CharacterDict[{characterID}].gameObject is NOT null".ColorText(Color.Green));
            return;
        }

        Log.Info($"CharacterDict[{characterID}] is null".ColorText(Color.Red));
        if (CharacterTable.GetBy(characterID) is null) return;

        CharacterDict[characterID] = NewAvatar(characterID);
        Log.Info($"CharacterDict[{characterID}] new character".ColorText(Color.Yellow));
    }
}
