public static class PlayerNames
{
    extension(Player player)
    {
        /// <summary>The name of whoever joins the list next: "P3" when it holds two.</summary>
        public string GetDefaultDisplayName() =>
            StringTable.Format(Constants.IDs_Generic_P, PlayerManager.Instance.Players.Count + 1);
    }
}
