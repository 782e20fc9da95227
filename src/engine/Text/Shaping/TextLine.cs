namespace Tunora.Engine;

/// <summary>A stretch of clusters on one baseline, with its width in ems and the scale of its largest cluster.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Scale);
