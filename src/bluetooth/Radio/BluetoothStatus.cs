/// <summary>
/// Names the radio's status numbers; RadioWrapper.IsSuccess also wants an empty error text.
/// </summary>
public enum BluetoothStatus
{
    Success = 0,
    Failed = 1,
}
