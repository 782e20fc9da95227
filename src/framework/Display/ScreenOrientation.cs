public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
