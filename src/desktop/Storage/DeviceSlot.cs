using System.Text;

namespace Tunora.Desktop;

/// <summary>
/// The folder of one device, held under a lock for as long as it runs: "head-unit", or the first of "phone-1",
/// "phone-2"… that is free. So phones on one computer each have an identity and saves, and find them again.
/// </summary>
public sealed class DeviceSlot : IDisposable
{
    const int MaxPhones = 64;
    const string IdentityFile = "identity";

    readonly FileStream claim;

    DeviceSlot(string path, string title, FileStream claim)
    {
        this.claim = claim;
        Title = title;
        Folder = new(path, new Disk());
        Directory.CreateDirectory(PreferencesPath);
        Identity = ReadIdentity() ?? CreateIdentity();
    }

    public DataFolder Folder { get; }
    public string Identity { get; }

    /// <summary>Tells this device's window from the others.</summary>
    public string Title { get; }

    public string LogPath => Path.Join(Folder.Path, "tunora.log");
    public string PreferencesPath => Path.Join(Folder.Path, "preferences");

    /// <exception cref="LaunchException">The folder cannot be used, or is taken.</exception>
    public static DeviceSlot Claim(string root, Role role)
    {
        try
        {
            return role == Role.HeadUnit ? ClaimHeadUnit(root) : ClaimPhone(root);
        }
        catch (Exception error) when (error.IsFileError)
        {
            throw new LaunchException($"Cannot save in {root}: {error.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    static DeviceSlot ClaimHeadUnit(string root) =>
        TryClaim(Path.Join(root, "head-unit"), "Tunora")
        ?? throw new LaunchException($"Another head unit is using {root}. Close it, or choose another folder with --data.");

    static DeviceSlot ClaimPhone(string root)
    {
        for (var number = 1; number <= MaxPhones; number++)
            if (TryClaim(Path.Join(root, $"phone-{number}"), $"Tunora phone {number}") is { } slot) return slot;

        throw new LaunchException($"{MaxPhones} phones are using {root} already.");
    }

    static DeviceSlot? TryClaim(string path, string title)
    {
        Directory.CreateDirectory(path);
        return TryLock(Path.Join(path, "lock")) is { } claim ? new(path, title, claim) : null;
    }

    /// <summary>The system lets go of the lock when the process dies, however it dies.</summary>
    static FileStream? TryLock(string path)
    {
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            return null;
        }
    }

    /// <summary>A sharing violation on Windows, and elsewhere the system's number for EWOULDBLOCK.</summary>
    static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    string? ReadIdentity() =>
        Folder.Read(IdentityFile) is { } saved && Guid.TryParse(Encoding.UTF8.GetString(saved), out var id)
            ? id.ToString("N")
            : null;

    string CreateIdentity()
    {
        var identity = Guid.NewGuid().ToString("N");
        Folder.Write(IdentityFile, Encoding.UTF8.GetBytes(identity));
        return identity;
    }
}
