namespace Corvex;

/// <summary>The plain label, whose font comes from the <see cref="GameDictionary"/>.</summary>
public sealed class MyText : LocalisedLabel<MyText>
{
    public void SetText() => (Font, Text) = (GameDictionary.GetFont(Type), StringTable.Get(UIString));

    protected override void Refresh() => SetText();
}
