/// <summary>Marks the object of a scene in which progression is tried out. It does nothing itself.</summary>
public sealed class ProgressionTest : Component;
