namespace VLib;

public enum DebugLevel
{
    Normal = 0,
    Warning = 1,
    Error = 2,
    Debug = 3,
}
