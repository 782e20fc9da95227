namespace Tunora.Game.Tests.Stories;

static class Pictures
{
    /// <summary>Lets the head unit run on, leaves its picture in artifacts/screens, and checks that no text id shows.</summary>
    public static void Portray(this Device unit, string page, string language, bool upright, double after)
    {
        unit.Car.Run(after);
        unit.Screenshot($"head-unit-{page}-{(upright ? "upright" : language.ToLowerInvariant())}");
        Assert.DoesNotContain(unit.Texts, text => text.Contains("IDs_"));
    }
}
