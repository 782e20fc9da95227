namespace Tunora.Bench;

/// <summary>What is put into a process.</summary>
enum Probe
{
    None,

    /// <summary>A <see cref="Witness"/> round the game.</summary>
    Game,

    /// <summary>A <see cref="Witness"/> round a <see cref="Bench.BareWindow"/>.</summary>
    BareWindow,
}
