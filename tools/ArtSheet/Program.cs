/*
 * Turns the command line into a ContactSheet and reports the outcome as an exit code. The options
 * are declared first; the action then reads them, builds the sheet and saves it. The action
 * returns 0 only when no sprite had a fault; otherwise Fail prints the messages to standard error
 * and returns 1.
 */
using System.CommandLine;
using SkiaSharp;
using Tovin.Desktop.Art;
using Tovin.Tools.ArtSheet;

var subjects = new Argument<string[]>("what")
{
    Description = "Sprites (cast/body#arm@bexa), sheets (cast/body, cast/body@bexa), folders (cast) or SVG paths.",
    Arity = ArgumentArity.OneOrMore,
};
var output = new Option<string>("--out", "-o") { Description = "The PNG to write.", Required = true };
var cell = new Option<int?>("--cell") { Description = "Cell width in pixels. By default the sheet is 1600 wide." };
var columns = new Option<int?>("--columns") { Description = "Cells in a row." };
var background = new Option<string>("--background")
{
    Description = "The colour behind the sprites.",
    DefaultValueFactory = _ => "#d9d2e6",
};
var guides = new Option<bool>("--guides") { Description = "Mark each view box and pivot." };
var assets = new Option<string>("--assets")
{
    Description = "The assets folder.",
    DefaultValueFactory = _ => "assets",
};

var command = new RootCommand("Draws sprites on a labelled contact sheet with the game's own rasteriser.")
{
    subjects, output, cell, columns, background, guides, assets,
};
command.SetAction(arguments =>
{
    if (!SKColor.TryParse(arguments.GetValue(background), out var colour))
    {
        return Fail(["--background takes a colour such as #fff6e5."]);
    }

    try
    {
        // The constructor already expands the subjects, so a missing font or an empty selection
        // ends in the catch below before any PNG is written.
        var sheet = new ContactSheet(arguments.GetRequiredValue(assets), arguments.GetRequiredValue(subjects))
        {
            CellWidth = arguments.GetValue(cell),
            Columns = arguments.GetValue(columns),
            Background = colour,
            ShowsGuides = arguments.GetValue(guides),
        };
        var faults = sheet.Save(arguments.GetRequiredValue(output));
        // The PNG has been written by now, faults or not; the 1 tells a calling script that some
        // cells are red.
        return faults.Count == 0 ? 0 : Fail(faults);
    }
    catch (Exception error) when (error is ArtException or IOException)
    {
        return Fail([error.Message]);
    }
});
return command.Parse(args).Invoke();

static int Fail(IEnumerable<string> messages)
{
    Console.Error.WriteLine(string.Join(Environment.NewLine, messages));
    return 1;
}
