public interface IPhoneLinkRole : ILinkRole
{
    /// <summary><see cref="BluetoothManager.NoPlayerId"/> until the head unit has given one.</summary>
    int PlayerId { get; }

    /// <summary>Whether the first call for a head unit waits for the user.</summary>
    bool IsBluetoothAdvertisingManual { get; }
}
