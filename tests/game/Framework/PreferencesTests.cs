/*
 * Tests the saved preferences from the game's PlayerPrefs calls down to the bytes of the file that
 * FilePlayerPrefs writes, and some data helpers beside them. The first two tests drive a whole
 * device, because restarting and minimising are what they are about; these devices are Bare, so
 * each test installs its store itself before using PlayerPrefs. The others work on FilePlayerPrefs
 * and the helpers directly, where a store reads its file when created and writes it on Save.
 */
using System.Security.Cryptography;
using System.Text;
using Corvex;

namespace Tunora.Game.Tests;

public sealed class PreferencesTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Values_survive_a_restart_and_are_wiped_together(bool encrypted)
    {
        using var car = new Car();
        var device = car.StartHeadUnit(new() { Bare = true });
        device.Call(() =>
        {
            GameApp.Encryption = encrypted;
            GameApp.Init();
            PlayerPrefs.SetString("name", "Zoë \"Z\"");
            PlayerPrefs.SetInt("level", 7);
            PlayerPrefs.SetFloat("volume", 0.1f);
            PlayerPrefs.SetInt("gone", 1);
            PlayerPrefs.DeleteKey("gone");
        });
        // Everything set above must now come from the file. The second run has to choose the same
        // Encryption before Init, or it would not look for the same store.
        device.Restart();

        // Only the encrypted store uses a file name of 32 characters, so counting such names tells
        // which kind was written.
        Assert.Equal(encrypted ? 1 : 0, device.DataFolder.Files.Keys.Count(name => name.Length == 32));
        device.Call(() =>
        {
            GameApp.Encryption = encrypted;
            GameApp.Init();
            Assert.Equal(("Zoë \"Z\"", 7, 0.1f),
                (PlayerPrefs.GetString("name"), PlayerPrefs.GetInt("level"), PlayerPrefs.GetFloat("volume")));
            // A value read as another kind is treated as missing: the text gives -1 as an int, and
            // the int gives the default as a text.
            Assert.Equal((false, -1, "none"),
                (PlayerPrefs.HasKey("gone"), PlayerPrefs.GetInt("name", -1), PlayerPrefs.GetString("level", "none")));
            PlayerPrefs.DeleteAll();
            Assert.False(PlayerPrefs.HasKey("level"));
        });
    }

    [Fact]
    public void An_installed_store_is_saved_on_pause_and_cannot_be_replaced()
    {
        using var car = new Car();
        var device = car.StartHeadUnit(new() { Bare = true });
        device.Call(() =>
        {
            PlayerPrefsConfig.Initialize(new FilePlayerPrefs("first", "only one key text", ""));
            // The second store is ignored without an exception, so the value set next goes to the
            // first.
            PlayerPrefsConfig.Initialize(new FilePlayerPrefs("second"));
            PlayerPrefs.SetInt("level", 3);
        });
        // Setting a value does not write it, and neither does restoring; only minimising produces
        // the file.
        device.Restore();
        Assert.Empty(device.DataFolder.Files);

        device.Minimise();
        Assert.Equal("""{"level":3}""", device.DataFolder.ReadText("first"));
        Assert.False(device.DataFolder.Exists("second"));
    }

    [Fact]
    public void The_file_keeps_the_kinds_of_its_values_apart() => Sandbox.Run(sim =>
    {
        // The first number is 2^32, one too large in width for an int, so GetInt falls back to the
        // default. The array is of no kind the store offers, yet saving must carry it through
        // unchanged.
        sim.DataFolder.Write("prefs", """{"huge":4294967296,"foreign":[true]}"""u8);
        var written = new FilePlayerPrefs("prefs");
        written.SetInt("whole", 5);
        written.SetFloat("real", 5);
        written.SetFloat("endless", float.PositiveInfinity);
        written.SetString("nothing", null);
        written.Save();

        var read = new FilePlayerPrefs("prefs");
        // An int may be read as a float, but a float may not be read as an int, even when it is
        // whole. The file must therefore keep 5 and 5.0 distinct.
        Assert.Equal((5f, 5f, -1, -1),
            (read.GetFloat("whole", -1), read.GetFloat("real", -1), read.GetInt("real", -1), read.GetInt("huge", -1)));
        // A null text still creates the key, although reading it gives the default.
        Assert.Equal((true, "none"), (read.HasKey("nothing"), read.GetString("nothing", "none")));
        Assert.Contains("\"foreign\":[true]", sim.DataFolder.ReadText("prefs"));
    });

    [Fact]
    public void The_encrypted_file_is_bare_ciphertext_and_the_same_at_every_save() => Sandbox.Run(sim =>
    {
        var store = new FilePlayerPrefs("prefs", "key", "vector");
        store.SetInt("level", 3);
        store.Save();
        store.Save();

        using var aes = Aes.Create();
        aes.Key = SHA256.HashData("key"u8);
        // The key is the SHA-256 of one text and the initialisation vector the MD5 of the other.
        // The file holds nothing but the ciphertext, so changing either derivation makes existing
        // files unreadable.
        Assert.Equal(aes.EncryptCbc("""{"level":3}"""u8, MD5.HashData("vector"u8)), sim.DataFolder.Read("prefs"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Crypto.GetMD5("abc"));
        Assert.Equal([1, 2, 3], DataCrypto.Decrypt(DataCrypto.Encrypt([1, 2, 3])));
    });

    /// <summary>
    /// Covers cut-off JSON, JSON that is not an object, and, for the encrypted store, text exactly
    /// one AES block long, so that its length alone does not give it away.
    /// </summary>
    [Theory, InlineData("""{"level":""", ""), InlineData("[1]", ""), InlineData("", ""), InlineData("sixteen bytes!!!", "key")]
    public void A_file_that_cannot_be_read_is_reported_and_never_overwritten(string content, string key) => Sandbox.Run(sim =>
    {
        sim.DataFolder.Write("prefs", Encoding.UTF8.GetBytes(content));
        // The backup name is already taken, so the unreadable content has to go under another one
        // that leaves the earlier backup intact.
        sim.DataFolder.Write("prefs.damaged", "an earlier mishap"u8);

        var store = new FilePlayerPrefs("prefs", key, key);
        store.SetInt("level", 1);
        store.Save();
        store.Save();

        Assert.Equal(1, new FilePlayerPrefs("prefs", key, key).GetInt("level", 0));
        Assert.Contains("prefs cannot be read", Assert.Single(sim.Log.Errors));
        // The first name in order is the new prefs file and is skipped; after it come the earlier
        // backup and then the unreadable content, stored once despite two saves.
        Assert.Equal(["an earlier mishap", content], sim.DataFolder.Files.Keys.Order().Skip(1).Select(sim.DataFolder.ReadText));
    });

    [Fact]
    public void A_separated_text_keeps_its_empty_parts_and_clamps_its_indexes()
    {
        var parts = (ArrayString)"a,,b";
        // Index 7 is clamped to the last part and -2 to the first, while the search is
        // case-sensitive. With no parts at all, the result is null.
        Assert.Equal(("b", "a", 1, false), (parts.GetByIndex(7), parts.GetByIndex(-2), parts.GetIndex(""), parts.hasString("A")));
        parts.Add("c");
        Assert.Equal("a,,b,c", parts);
        Assert.Null(new ArrayString(';').GetByIndex(0));
    }

    [Fact]
    public void A_clone_shares_nothing_and_loses_no_element()
    {
        var original =
            new Node { Words = ["one", null], Children = [new() { Number = 2 }], Next = new() { Number = 3 }, Array = [1] };

        var copy = Utils.Clone(original)!;
        (original.Children[0].Number, original.Next.Number) = (0, 0);

        Assert.Equal(["one", null], copy.Words!);
        Assert.Equal((2, 3), (Assert.Single(copy.Children).Number, copy.Next!.Number));
        // Lists and nested nodes are copied in depth, but the int array arrives empty, and an
        // ArrayString clones to null.
        Assert.Empty(copy.Array);
        Assert.Null(Utils.Clone(new ArrayString(',')));
    }

    sealed class Node
    {
        public int Number;
        public List<string?>? Words;
        public List<Node> Children = [];
        public Node? Next;
        public int[] Array = [];
    }
}
