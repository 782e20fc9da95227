public sealed class CharacterTable : Table<CharacterTable.Character>
{
    public sealed class Character : Entry
    {
        public string ID = "";

        /// <summary>Empty for a character without a model.</summary>
        public string Model = "";

        /// <summary>A string-table id.</summary>
        public string Name = "";

        public string BGM = "";
        public string Icon = "";
        public string Background = "";
    }
}
