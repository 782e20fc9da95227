namespace Tunora.Engine;

/// <summary>How a graphic stands on the surface, and the pass that last found it on the stage.</summary>
readonly record struct Imprint(Placement Placement, Vector2 Size, SKRectI Pixels, long Pass);
