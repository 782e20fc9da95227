/*
 * Borrows characters from the pool and returns them, checking identity, animation and colour on
 * the way. FillPool loads the tables and creates a character for each row, so changes to the
 * assets have to come before it. Lend then asks for a character on a fresh canvas, and Playing and
 * Forehead read back what it does and how it looks. The pool is a singleton that a test's calls
 * share, so the order of loans and returns decides which character comes next.
 */
using SkiaSharp;
using static Character.Ani;

namespace Tunora.Game.Tests;

public sealed class AvatarTests
{
    static CharacterPool Pool => CharacterPool.Instance;

    [Fact]
    public void A_character_in_use_is_cloned_once_and_the_clone_is_kept() => Sandbox.Run(sim =>
    {
        FillPool();
        var (first, second) = (Lend(3), Lend(3));
        // The table fills IDs 0 to 15. The first clone is expected at 17 and a further one at 18,
        // so 16 stays unused.
        Assert.Equal((3, false, 17, true, 3, first.Name),
            (first.ID, first.IsDuplicate, second.ID, second.IsDuplicate, second.BaseID, second.Name));
        Assert.Equal(StringTable.Get("IDs_Character_Frog"), second.Object.Name);
        Assert.True(second.IsLive && Playing(second) == "idle");
        Assert.DoesNotContain(3, Pool.AvailableCharacterList);

        // Returned characters go to the end of the available list, so returning the clone first
        // puts 17 ahead of 3.
        Pool.ReturnModel(second);
        Pool.ReturnModel(first);
        Assert.Equal([15, 17, 3], Pool.AvailableCharacterList[^3..]);
        Assert.False(second.IsLive);

        // The clone still goes by its English name.
        LanguageManager.Instance.ChangeLanguage(SystemLanguage.Japanese);
        Assert.Equal([first, second], [Lend(3), Lend(3)]);
        // Asking for a clone that is itself on loan makes another clone, and that one is based on
        // character 3, not on 17.
        Assert.Equal((18, 3), Lend(17) is var third ? (third.ID, third.BaseID) : default);
        Assert.Null(Pool.GetCharacter(99));
    });

    [Fact]
    public void Returning_as_a_clone_destroys_only_clones() => Sandbox.Run(sim =>
    {
        // Character 15 is last in the list, so its return to the end leaves the available IDs in
        // plain order for the comparison below.
        FillPool();
        var (original, clone) = (Lend(15), Lend(15));

        // The flag alone destroys nothing: the original is merely put back, while the clone leaves
        // both the dictionary and the list.
        Pool.ReturnModel(original, isClone: true);
        Pool.ReturnModel(clone, isClone: true);

        Assert.Equal((true, false), (original.IsAlive, clone.IsAlive));
        Assert.Equal(Enumerable.Range(0, 16), Pool.CharacterDict.Keys);
        Assert.Equal(Enumerable.Range(0, 16), Pool.AvailableCharacterList);
    });

    [Fact]
    public void An_avatar_destroyed_with_its_page_is_made_again() => Sandbox.Run(sim =>
    {
        FillPool();
        var lost = Lend(5);
        // Destroying the root leaves the pool holding a dead avatar, which is then returned like a
        // live one.
        lost.Object.Root.DestroyNow();
        Pool.ReturnModel(lost);

        // The two loans run in order: the first request for 5 is served by a new clone, 17, and
        // the second by a character with ID 5 again.
        Assert.Equal([(17, lost.Name), (5, lost.Name)], new[] { Lend(5), Lend(5) }.Select(avatar => (avatar.ID, avatar.Name)));
    });

    [Fact]
    public void An_avatar_without_a_model_warns_does_nothing_and_cannot_be_cloned() => Sandbox.Run(sim =>
    {
        sim.Assets.Remove("Model/fox.json");
        FillPool();
        var fox = Lend(1);
        fox.PlayAnimation(happy, loop: true);
        fox.SetSilhouette(true);

        // The fox is on loan, so a second request needs a clone; that fails, gives null and adds
        // no entry to the 16.
        Assert.Null(Pool.GetCharacter(1));
        Assert.True(sim.Log.Contains("Fail to load Model/fox") && sim.Log.Contains("Clone failed."));
        Assert.Equal(16, Pool.CharacterDict.Count);
    });

    [Fact]
    public void The_reveal_plays_the_mood_once_and_then_holds_still() => Sandbox.Run(sim =>
    {
        FillPool();
        var avatar = Lend(1);

        avatar.PlayAnimation(freeze, happy, completeAniLoop: true);
        // Both calls fall in the same frame and the later one wins: happy is played through, then
        // freeze takes over and must still be there 4.5 seconds on.
        avatar.PlayAnimation(happy, freeze, completeAniLoop: true);
        sim.Run(1);
        Assert.Equal(("happy", "joy"), (Playing(avatar), avatar.skeletonGraphic!.Skeleton.Face));

        sim.Run(1);
        Assert.Equal("freeze", Playing(avatar));
        sim.Run(4.5);
        Assert.Equal("freeze", Playing(avatar));
    });

    [Fact]
    public void An_animation_that_the_rig_lacks_leaves_the_current_one() => Sandbox.Run(sim =>
    {
        // Renaming the state keeps the rig loadable but leaves no animation called freeze to be
        // found.
        sim.Assets.Put("Model/rig.json", Resources.LoadText("Model/rig")!.Replace("\"freeze\"", "\"thaw\""));
        FillPool();
        var avatar = Lend(1);

        avatar.PlayAnimation(freeze, loop: true);

        Assert.Equal("idle", Playing(avatar));
        Assert.True(sim.Log.Contains("Animation state does not exist: freeze"));
    });

    /// <summary>
    /// The offset moves by 1695 for each unit of scale lost: at 0.98 it is -113 + 33.9 = -79.1, and
    /// at 0.9 it is -113 + 169.5 = 56.5.
    /// </summary>
    [Theory, InlineData(1, -113), InlineData(0.98f, -79.1f), InlineData(0.9f, 56.5f)]
    public void A_bone_offset_shrinks_with_the_root(float rootScale, float y) => Sandbox.Run(sim =>
    {
        FillPool();
        var avatar = Lend(1);
        avatar.skeletonGraphic!.Skeleton.FindBone("root")!.Scale = new(rootScale);

        avatar.SetBoneOffsetToLocalPosition(Character.Bone_FocalPoint);

        Assert.Equal(y, avatar.model!.Position.Y, 0.01f);
    });

    [Fact]
    public void A_silhouette_needs_the_role_to_give_a_colour_and_ends_with_the_loan() => Sandbox.Run(sim =>
    {
        FillPool();
        var avatar = Lend(1);
        var fur = Forehead(sim);
        // No source has been set yet, so the request must leave the fur colour as it was.
        avatar.SetSilhouette(true);
        Assert.Equal(fur, Forehead(sim));

        Character.SilhouetteSource = new BlueSilhouettes();
        avatar.SetSilhouette(true);
        avatar.PlayAnimation(blue, loop: true);
        Assert.Equal(SKColors.Blue, Forehead(sim));

        Pool.ReturnModel(avatar);
        // The tuple is evaluated from left to right, so the avatar is lent again before its
        // forehead is captured.
        Assert.Equal(("idle", fur), (Playing(Lend(1)), Forehead(sim)));
    });

    static void FillPool()
    {
        TableHelper.LoadAllTables();
        foreach (var row in CharacterTable.Dict.Values) Pool.Create(row);
    }

    /// <summary>
    /// The null-forgiving mark means that an ID which may yield nothing has to go through
    /// GetCharacter directly, as the tests that expect null do.
    /// </summary>
    static Character Lend(int id) => Pool.GetCharacter(id, Scenes.Add(Box().With(new Canvas())))!;

    /// <summary>
    /// Null when the avatar has no skeleton or when nothing is playing.
    /// </summary>
    static string? Playing(Character avatar) => avatar.skeletonGraphic?.AnimationState.Current?.Name;

    static SKColor Forehead(Device sim)
    {
        using var screen = sim.Capture();
        return screen.GetPixel(screen.Width / 2, screen.Height * 3 / 10);
    }

    sealed class BlueSilhouettes : ISilhouetteSource
    {
        public Color? matSilhouette => Color.Blue;
    }
}
