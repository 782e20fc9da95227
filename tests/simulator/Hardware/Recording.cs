namespace Tunora.Simulator;

/// <param name="Samples">Left and right, interleaved, at the speaker's rate.</param>
public sealed record Recording(float[] Samples)
{
    const float Inaudible = 0.001f;

    public float[] Left => [.. Samples.Where((_, index) => index % ISpeaker.Channels == 0)];
    public float[] Right => [.. Samples.Where((_, index) => index % ISpeaker.Channels == 1)];

    public float Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    /// <summary>The root of the mean square.</summary>
    public float Loudness => MathF.Sqrt(Samples.Select(sample => sample * sample).DefaultIfEmpty().Average());

    public bool IsSilent => Peak < Inaudible;
}
