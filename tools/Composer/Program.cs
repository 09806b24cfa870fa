/*
 * Reads the command line, hands the folder, the SoundFont and the prefix to Publisher, and prints
 * its report. The exit code is 0 when publishing succeeds and 1 when it fails in an expected way.
 */
using System.CommandLine;
using Tovin.Composer;
using Tovin.Composer.Production;

var assets = new Option<string>("--assets")
{
    Description = "The game's assets folder.",
    DefaultValueFactory = _ => "assets",
};
var soundFont = new Option<string>("--soundfont")
{
    Description = "The Fluid General MIDI SoundFont.",
    DefaultValueFactory = _ => "/usr/share/sounds/sf2/FluidR3_GM.sf2",
};
var only = new Option<string>("--only")
{
    Description = "Make only the files whose path starts like this, such as audio/voices or audio/songs/II/.",
    DefaultValueFactory = _ => "",
};

var command = new RootCommand("Turns the scores in assets/music into the game's audio and note maps.")
{
    assets, soundFont, only,
};
command.SetAction(arguments =>
{
    try
    {
        var publisher = new Publisher(arguments.GetRequiredValue(assets), arguments.GetRequiredValue(soundFont));
        Console.WriteLine(publisher.Publish(arguments.GetRequiredValue(only)));
        return 0;
    }
    catch (Exception error) when (error is ComposerException or IOException or UnauthorizedAccessException)
    {
        // A faulty score or an unreadable file needs only its message, which goes to the error
        // stream, apart from the report. Other exceptions are not caught here, as they point to a
        // mistake in the program.
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
