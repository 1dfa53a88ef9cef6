/*
 * Draws figures to PNG files: reads the arguments, loads the definitions, then writes two state
 * sheets for each loaded figure and one cast sheet of them together. One picture cache serves
 * every sheet, so a picture asked for again at the same size is not rasterised twice.
 */
using Hoshimori.Host.Animation;
using Hoshimori.Tools.Figsheet;

// Contact sheets of the figures: every state as a row of time samples, at playing size and at 2×,
// plus one sheet with the whole cast standing side by side.
var resources = "resources";
var output = Path.Combine("out", "figsheets");
var names = new List<string>();
string[] only = [];
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--resources":
            resources = args[++i];
            break;
        case "--out":
            output = args[++i];
            break;
        case "--only":
            // Empty parts are dropped, so "a,,b" gives a and b.
            only = args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries);
            break;
        case "-h" or "--help":
            Console.WriteLine("usage: figsheet [--resources DIR] [--out DIR] [--only PART,OF,NAMES] [FIGURE...]   (all figures when none are named)");
            return 0;
        default:
            names.Add(args[i]);
            break;
    }
}

var figuresDir = Path.Combine(resources, "figures");
var picturesDir = Path.Combine(resources, "pictures");
// Ordinal order keeps the sequence of figures the same whatever order the file system lists them
// in.
if (names.Count == 0)
    names.AddRange(Directory.GetFiles(figuresDir, "*.yaml").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal));

Directory.CreateDirectory(output);
using var pictures = new PictureCache(picturesDir);
var figures = new List<FigureDefinition>();
var failed = false;
foreach (var name in names)
{
    try
    {
        figures.Add(FigureDefinition.Load(Path.Combine(figuresDir, name + ".yaml"), picturesDir));
    }
    catch (FigureFormatException e)
    {
        // A figure with a format error is reported and left out while the others are still drawn;
        // the exit code is then 1. Other exceptions are not caught here and end the run.
        Console.Error.WriteLine(e.Message);
        failed = true;
    }
}

foreach (var figure in figures)
{
    foreach (var scale in new[] { 1, 2 })
    {
        var path = Path.Combine(output, scale == 1 ? $"{figure.Name}.png" : $"{figure.Name}@2x.png");
        Sheet.DrawStates(figure, only, pictures, Sheet.PixelsPerUnit * scale, path);
        Console.WriteLine(path);
    }
}
// When every figure failed to load there is no cast to draw.
if (figures.Count > 0)
{
    var cast = Path.Combine(output, "cast.png");
    Sheet.DrawCast(figures, pictures, cast);
    Console.WriteLine(cast);
}
return failed ? 1 : 0;
