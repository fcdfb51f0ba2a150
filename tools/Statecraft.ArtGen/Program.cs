/*
 * Writes the pictures of all listed painters as PNGs into the folder given as first argument, then
 * builds a contact sheet from the first five painters and writes that too. A wrong argument count
 * returns 2 before anything is written.
 */
using SkiaSharp;
using Statecraft.ArtGen;
using Statecraft.ArtGen.Painters;
using Statecraft.ArtGen.Style;

if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: Statecraft.ArtGen <picture folder> [contact sheet path]   (for example assets/pictures)");
    return 2;
}

var output = args[0];
Directory.CreateDirectory(output);

// Order matters: the contact sheet takes the first five entries, so inserting a painter among them
// changes what it shows.
IPainter[] painters =
[
    new SmallFacilityPainter(),
    new LargeFacilityPainter(),
    new LaboratoryPainter(),
    new EventPainter(),
    new PolicyPainter(),
    new CharacterPainter(),
    new BoardPainter(),
    new FramePainter(),
    new IconPainter(),
    new UiPainter(),
    new OutcomePainter(),
];

var written = 0;
foreach (var picture in painters.SelectMany(p => p.Pictures()))
{
    PngWriter.Write(Path.Combine(output, picture.Name + ".png"), picture);
    written++;
}

var sheet = ContactSheet.Build(painters.Take(5).SelectMany(p => p.Pictures()));
var sheetPath = args.Length > 1 ? args[1] : Path.Combine("docs", "screens", "contact_sheet.png");
PngWriter.Write(Path.GetFullPath(sheetPath), sheet);
Console.WriteLine($"{written} pictures in {output}, contact sheet in {Path.GetFullPath(sheetPath)}");
return 0;
