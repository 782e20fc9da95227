namespace Tunora.Engine;

/// <summary>Sources whose volume is set together.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>The level at and below which nothing is heard.</summary>
    public const float Silence = -80;

    internal AudioMixerGroup(string name, string parameter, float decibels) =>
        (Name, Parameter, Decibels) = (name, parameter, decibels);

    public string Name { get; }

    internal string Parameter { get; }
    internal float Decibels { get; set; }
    internal float Gain => Decibels > Silence ? MathF.Pow(10, Decibels / 20) : 0;
}
