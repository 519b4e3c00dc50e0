/*
 * Declares the game's command-line options and passes them to CommandLine.Run, which parses the
 * arguments. A value that an option rejects ends there with an error line and exit code 2, before
 * any window or data folder is opened. Otherwise the action packs the values into a LaunchOptions,
 * and the result of Launcher.Run becomes the exit code.
 */
using System.CommandLine;
using Quorvane.Druvell;
using Quorvane.Druvell.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for your club, settings and logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataHome.DefaultFolder,
};
var size = PixelSize.NewOption();
var platform = new Option<Platform>("--platform")
{
    Description = "The phone whose ways the game follows",
    HelpName = "android|ios",
    CustomParser = result =>
    {
        var name = result.Tokens[0].Value.ToLowerInvariant();
        if (name is not ("android" or "ios"))
        {
            result.AddError("--platform takes android or ios.");
        }

        // A rejected name also yields Android here, but its recorded error keeps the action from
        // running.
        return name == "ios" ? Platform.Ios : Platform.Android;
    },
};
var server = ServerOption.New();
var scene = new Option<string>("--scene") { Description = "Play in the classic interface" }.AcceptOnlyFromAmong(LoadSceneManager.HOME);
var link = new Option<string>("--link") { Description = "A deep link to start on, such as Shop/Cash", HelpName = "PAGE[/SUB]" };
// A link that was left out is null and passes unchecked.
link.Validators.Add(given =>
{
    if (given.GetValueOrDefault<string>() is { } page && !AppsFlyerManager.Opens(page))
    {
        given.AddError($"--link {page} leads to no page; it takes a page such as Home, Quests/Weekly or Shop/Emblems.");
    }
});

var verbose = new Option<bool>("--verbose") { Description = "Also writes detail such as whole server replies to the log" };

var command = new RootCommand("Druvell: manage a Twenty20 cricket club.") { data, size, platform, server, link, scene, verbose };
// The size goes through GivenIn so that an omitted one stays null, which lets the window shrink to
// fit the screen.
command.SetAction(given => Launcher.Run(new LaunchOptions(
    given.GetRequiredValue(data), PixelSize.GivenIn(given, size), given.GetValue(platform), given.GetValue(server), given.GetValue(link),
    given.GetValue(scene), given.GetValue(verbose))));
return CommandLine.Run(command, args);
