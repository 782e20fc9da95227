namespace Corvex;

/// <summary>A list of texts that is saved as one separated text.</summary>
public sealed class ArrayString(string? str, char spiltsymbol)
{
    string[] arrStr = string.IsNullOrEmpty(str) ? [] : str.Split(spiltsymbol);

    public ArrayString(char spiltsymbol) : this("", spiltsymbol) { }

    /// <summary>The text that it was built from, whatever was added since.</summary>
    public string? str { get; } = str;

    public int Length => arrStr.Length;

    public static implicit operator string(ArrayString parts) => parts.ToString();

    public static explicit operator ArrayString(string? text) => new(text, ',');

    public bool hasString(string newStr) => GetIndex(newStr) >= 0;

    public int GetIndex(string newStr) => Array.IndexOf(arrStr, newStr);

    public void Add(string newString) => arrStr = [.. arrStr, newString];

    /// <summary>The part nearest to the index; null when there are none.</summary>
    public string? GetByIndex(int index) => Length == 0 ? null : arrStr[Math.Clamp(index, 0, Length - 1)];

    public string[] ToArray() => arrStr;

    public override string ToString() => string.Join(spiltsymbol, arrStr);
}
