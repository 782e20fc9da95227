static class OpenPages
{
    /// <summary>For before their scene is destroyed: pages drop their listeners only as they close.</summary>
    public static void Close()
    {
        var manager = Scenes.Find<UIManager>();
        manager?.CurrentSystemUI?.Hide();
        manager?.CurrentUI?.Hide();
    }
}
