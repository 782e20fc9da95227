/// <summary>A phone as the head unit's radio knows it.</summary>
public sealed record BluetoothDevice(string Address)
{
    public string GetAddress() => Address;
}
