// Draws the avatars and sprites into resources/. From the repository's root: dotnet run --project scripts/art
using Tunora.Art;

var lettering = new Lettering("resources/ThirdParty/Fonts/Nunito-Black.ttf");

foreach (var figure in Cast.All)
{
    File.WriteAllText(Resource($"Model/{figure.Name}.json"), ModelFile.Of(figure));
    Save($"Characters/{figure.Name}", Portraits.Head(figure));
    // A figure with no Stage colour of its own stands before its shirt's colour.
    Save($"CharacterBG/{figure.Name}", Portraits.Backdrop(figure.Stage ?? figure.Shirt));
}

Save("CharacterBG/main_bg_chara", Portraits.Backdrop(Lilac));
Save("Main/bgs/main_bg_question", Portraits.Unknown(lettering));
foreach (var (index, colour) in Players.Index())
{
    // Index() counts from zero and the names from one: index 0 gives robot_bust01 and a frame
    // marked 1. The 0 is written out, so two-digit names hold for up to nine colours.
    Save($"Characters/robot_bust0{index + 1}", Portraits.RobotBust(colour));
    Save($"Icons/Generic/character_lock_0{index + 1}", Portraits.TakenFrame(colour, lettering.Write($"{index + 1}", 34)));
}

foreach (var (suffix, dusk) in Dusk.Layouts)
{
    Save($"Main/bgs/Main_Screen2{suffix}", dusk.WithRoad());
    Save($"Main/bgs/sky{suffix}", dusk.Quiet());
}

// The bound is inclusive: eight files, from decades.1950 to decades.2020.
for (var decade = 1950; decade <= 2020; decade += 10)
    Save($"Icons/Music/decades.{decade}", Emblems.Decade(lettering, decade));
Save("Icons/Music/decades.pre1950", Emblems.Gramophone());
Save("Logo", Emblems.Logo(lettering));
Save("WindowIcon", Emblems.WindowIcon());

Save("Props/record", Props.Record());
Save("Props/turntable", Props.Turntable());
Save("Props/spotlight", Props.Spotlight());
Save("Props/crown", Props.Crown());
Save("Props/driving", Vignettes.Driving());
Save("Props/connection_lost", Vignettes.ConnectionLost());

// What the developers' picture trials scale and encode.
File.WriteAllBytes(Resource("Images/TestImage/test1.jpg"), Vignettes.Driving().ToJpeg(Night));

// The .svg is appended, not swapped in, so a dotted name such as decades.1950 stays whole.
static void Save(string name, Picture picture) => File.WriteAllText(Resource($"Images/{name}.svg"), picture.ToSvg());

// Makes the folder first, because File.WriteAllText fails when it is missing. Create does nothing
// to a folder that exists.
static string Resource(string name)
{
    var file = new FileInfo(Path.Combine("resources", name));
    file.Directory?.Create();
    return file.FullName;
}
