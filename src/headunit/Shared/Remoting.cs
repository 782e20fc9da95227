public static class Remoting
{
    /// <summary>Gives a control the code that a phone presses it with. One without a name is named after the code.</summary>
    public static SceneObject Remote(this SceneObject control, PageButtonMap code, string note = "") =>
        control.Named(control.Name is "" ? code.ToString() : control.Name).With(new UIButton { ButtonID = code, Note = note });
}
