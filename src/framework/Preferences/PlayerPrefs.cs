/// <summary>The name under which game code reaches the saved values.</summary>
public abstract class PlayerPrefs : Corvex.PlayerPrefs;
