namespace Tunora.Engine;

static class Change
{
    /// <summary>Stores the value and tells whether it is a new one.</summary>
    public static bool Apply<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return false;
        property = value;
        return true;
    }
}
