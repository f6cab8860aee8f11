/*
 * Runs the bakers, prints the workshop's notices and problems, and then carries out the command in
 * the arguments. The command build ends there; the others have Gallery draw a contact sheet from
 * the files just baked, and Save writes it. The exit code is 0 on success and 1 after a baking
 * problem, an unknown command or an empty sheet.
 */
using System.Globalization;
using System.Reflection;
using Kolmvara.Bake;
using Kolmvara.Bake.Atlases;
using Kolmvara.Bake.Fonts;
using Kolmvara.Bake.Sheets;
using Kolmvara.Bake.Sound;
using Kolmvara.Bake.Stages;

const string Usage = """
    build                               bake content/ (every build does this)
    sprites OUT.png [PREFIX...]         a contact sheet of sprites
    rigs OUT.png [PREFIX...]            every skin of the rigs, on the first pose of idle1
    silhouettes OUT.png [PREFIX...]     the rigs filled black
    cast OUT.png                        the roster by name, as in docs/cast.png
    strip OUT.png RIG[:SKIN] [CLIP...]  a row of frames for each clip; red frames fall on events
    """;

// Has to precede the baking, which formats numbers into text files: under a culture with decimal
// commas, 1.5 would be written 1,5.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var workshop = new Workshop(Setting("SourceFolder"), Setting("BakeFolder"));
workshop.Run(new ArtBaker(), new FontBaker(), new SoundBaker(), new StageBaker(), new DataCopier());
foreach (var notice in workshop.Notices.Order(StringComparer.Ordinal))
    Console.WriteLine(notice);
foreach (var problem in workshop.Problems)
    Console.Error.WriteLine(problem);
// Stops before the gallery, which reads the baked pages as soon as it is constructed.
if (workshop.Problems.Count > 0)
    return 1;

var gallery = new Gallery(workshop.OutputFolder);
switch (args)
{
    case ["build"]:
        return 0;
    case ["sprites", var file, .. var prefixes]:
        return Save(gallery.Sprites(prefixes), file);
    case ["rigs" or "silhouettes", var file, .. var prefixes]:
        return Save(gallery.Rigs(prefixes, black: args[0] == "silhouettes"), file);
    case ["cast", var file]:
        return Save(gallery.Cast(), file);
    case ["strip", var file, var rig, .. var clips]:
        return Save(gallery.Strip(rig, clips), file);
    default:
        Console.Error.WriteLine(Usage);
        return 1;
}

// The build stores these values in the assembly; Single throws if a key is absent or given twice.
static string Setting(string key) =>
    Assembly
        .GetExecutingAssembly()
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(each => each.Key == key)
        .Value!;

static int Save(ContactSheet sheet, string file)
{
    // Checked before writing, so a name that matches nothing leaves an existing file as it was.
    if (sheet.IsEmpty)
    {
        Console.Error.WriteLine("Nothing has such a name.");
        return 1;
    }
    File.WriteAllBytes(file, sheet.ToPng());
    return 0;
}
