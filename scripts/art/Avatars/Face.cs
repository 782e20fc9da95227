namespace Tunora.Art;

/// <summary>The faces that the rig's animations switch between.</summary>
enum Face { Calm, Keen, Blink, Joy, Sad }
