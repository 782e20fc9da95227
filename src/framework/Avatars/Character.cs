/// <summary>A player's animated avatar. It fits whatever object it is put under, and scales about its feet.</summary>
public sealed class Character : Component
{
    public const string Bone_FocalPoint = "focal_point";

    const float TileLift = 15;

    bool hasInit;

    /// <summary>Each is named as its animation is in the rig.</summary>
    public enum Ani { idle, happy, blue, victory, freeze }

    public static ISilhouetteSource? SilhouetteSource { get; set; }

    /// <summary>Its id in the pool: the character's, or for a clone one above all of those.</summary>
    public int ID { get; private set; }

    /// <summary>The id of the character that it shows, clone or not.</summary>
    public int BaseID { get; private set; }

    public string Name { get; private set => Object.Name = field = value; } = "";
    public bool IsInUse { get; internal set; }
    public bool IsDuplicate { get; private set; }
    public SceneObject? model { get; private set; }
    public SkeletonGraphic? skeletonGraphic { get; private set; }

    public void Init(int characterID)
    {
        if (hasInit) return;

        var row = RowOf(characterID);
        (ID, BaseID, Name) = (characterID, characterID, StringTable.Get(row.Name));
        if (string.IsNullOrEmpty(row.Model)) return;

        var path = $"Model/{row.Model}";
        if (Resources.Load<SkeletonModel>(path) is not { } art)
        {
            Log.Warning($"Fail to load {path}");
            return;
        }

        Wear(art);
        UpdateModel();
    }

    /// <summary>Makes this a clone of the pooled avatar with that id.</summary>
    public void UpdateAttributes(int characterID)
    {
        var pool = CharacterPool.Instance;
        BaseID = pool.CharacterDict[characterID].BaseID;
        (ID, Name) = (pool.NextCloneID(), StringTable.Get(RowOf(BaseID).Name));
        (IsInUse, IsDuplicate) = (false, true);
    }

    /// <summary>Takes the figure under its object for its model.</summary>
    public void UpdateModel()
    {
        skeletonGraphic = Object.GetInChildren<SkeletonGraphic>() ?? throw new InvalidOperationException($"{Name} has no model.");
        model = skeletonGraphic.Object;
        Rest();
        hasInit = true;
    }

    public void PlayAnimation(Ani ani, bool loop) => Play(ani, loop, onComplete: null);

    /// <summary>Plays one animation once, and then the other.</summary>
    public void PlayAnimation(Ani ani, Ani completeToAni, bool completeAniLoop) =>
        Play(ani, loop: false, () => PlayAnimation(completeToAni, completeAniLoop));

    public void PlayAnimation(string animationName, bool loop) => skeletonGraphic?.AnimationState.Play(animationName, loop);

    /// <summary>Moves the animation on by so many seconds, and shows that pose in this frame.</summary>
    public void ForceUpdateAnimation(float t) => skeletonGraphic?.AnimationState.Skip(t);

    public void ResetLocalPosition() => model?.Position = Vector2.Zero;

    /// <summary>Four of the cast stand a little higher than the rest on a player's tile or row.</summary>
    public void SettleOnTile()
    {
        if (BaseID is Constants.CharacterFox or Constants.CharacterFrog or Constants.CharacterDog or Constants.CharacterPenguin)
            model?.Position = new(0, -TileLift);
    }

    /// <summary>
    /// Lifts the model by a bone's height above the root; by less, and soon downwards, where the root is scaled down.
    /// </summary>
    public void SetBoneOffsetToLocalPosition(string boneName)
    {
        if (skeletonGraphic?.Skeleton is not { } skeleton) return;
        if (skeleton.FindBone("root") is not { } root || skeleton.FindBone(boneName) is not { } bone) return;

        model?.Position = new(0, (bone.Position.Y - root.Position.Y) * (1 - 15 * (1 - root.WorldScale.Y)));
    }

    public void SetSilhouette(bool enable) => skeletonGraphic?.FlatColor = enable ? SilhouetteSource?.matSilhouette : null;

    /// <summary>An avatar on an object of its own, which is in no scene yet.</summary>
    internal static Character Blank() => new SceneObject { Pivot = Align.Bottom }.Add<Character>();

    /// <summary>Another avatar with the same art, still to be set up.</summary>
    internal Character Copy()
    {
        var copy = Blank();
        if (skeletonGraphic is not null) copy.Wear(skeletonGraphic.Skeleton.Model);
        return copy;
    }

    internal void Rest()
    {
        PlayAnimation(Ani.idle, loop: true);
        ForceUpdateAnimation(0);
    }

    static CharacterTable.Character RowOf(int characterID) =>
        CharacterTable.GetBy(characterID) ?? throw new KeyNotFoundException($"There is no character {characterID}.");

    void Wear(SkeletonModel art) =>
        new SceneObject("Model") { Pivot = Align.Bottom }.With(new SkeletonGraphic(art)).SetParent(Object);

    void Play(Ani ani, bool loop, Action? onComplete)
    {
        if (skeletonGraphic is null) return;

        var name = ani.ToString();
        if (skeletonGraphic.Skeleton.Model.Rig.FindAnimation(name) is null)
            Log.Warning($"Animation state does not exist: {name}");
        else skeletonGraphic.AnimationState.Play(name, loop, onComplete);
    }
}
