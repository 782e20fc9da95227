/// <summary>Marks the object of a scene in which quizzes are tried out. It does nothing itself.</summary>
public sealed class QuizTest : Component;
