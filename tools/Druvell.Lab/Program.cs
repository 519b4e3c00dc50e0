/*
 * Builds the lab's command line and returns its exit code. Each command lists the arguments and
 * options it accepts, and its action reads their parsed values and hands them to the class that
 * does the work. The option objects double as the keys for reading those values, so an action
 * should read only what its own command lists. Nothing runs until the root command is given the
 * arguments at the end, inside the try that turns expected failures into a message.
 */
using System.CommandLine;
using Quorvane.Druvell.Desktop;
using Quorvane.Druvell.Lab;

var size = PixelSize.NewOption();
var name = new Argument<string>("NAME");
// Drive may start without a scenario, so this one accepts no name and then yields null, where show
// insists on one.
var optionalName = new Argument<string?>("NAME") { Arity = ArgumentArity.ZeroOrOne };
// Shared by shots, bench and redraws; what an empty list means is settled in each action, not
// here.
var names = new Argument<string[]>("NAME") { Description = "Scenarios; all of them when none is named" };
var folder = new Argument<string>("DIR");

var list = new Command("list", "Prints the scenario names");
list.SetAction(_ => Console.WriteLine(string.Join('\n', Scenario.All.Select(scenario => scenario.Name))));

var show = new Command("show", "Opens a scenario in a window") { name, size };
show.SetAction(given => Show.Run(Scenario.Named(given.GetRequiredValue(name)), PixelSize.GivenIn(given, size)));

var strip = new Option<int?>("--strip") { Description = "Also writes DIR/NAME.strip.png of that many frames", HelpName = "FRAMES" };
var every = new Option<float>("--every") { Description = "Seconds between the frames of a strip", HelpName = "SECONDS", DefaultValueFactory = _ => 0.25f };
var shots = new Command("shots", "Writes DIR/NAME.png and reports what is wrong with each screen") { folder, names, size, strip, every };
// A strip is passed on only for a positive count: "--strip 8" alone gives (8, 0.25), while a
// missing, zero or negative count gives null and leaves "--every" without effect.
shots.SetAction(given => Shots.Run(
    given.GetRequiredValue(folder),
    Chosen(given),
    given.GetValue(size),
    given.GetValue(strip) is int frames and > 0 ? (frames, given.GetValue(every)) : null));

var bench = new Command("bench", "Measures frame times in motion and the work done at rest") { names, size };
bench.SetAction(given => Bench.Run(Chosen(given), given.GetValue(size)));

var redrawFrames = new Option<int>("--frames") { Description = "How many frames to draw of each", HelpName = "N", DefaultValueFactory = _ => 600 };
var redraws = new Command("redraws", "Draws scenarios only where they change, and checks each frame against a whole redraw")
{
    names, size, redrawFrames,
};
// With no names this falls back on the names in Redraws.Sample, where Chosen would take every
// scenario.
redraws.SetAction(given => Redraws.Run(
    given.GetValue(names) is { Length: > 0 } chosen ? Array.ConvertAll(chosen, Scenario.Named) : Array.ConvertAll(Redraws.Sample, Scenario.Named),
    given.GetValue(size),
    given.GetValue(redrawFrames)));

var actions = new Option<int>("--actions") { Description = "How many actions to play", HelpName = "N", DefaultValueFactory = _ => 100_000 };
// Shared by random and sabotage. The default is fixed, so runs without "--seed" all start from
// seed 1.
var seed = new Option<int>("--seed") { Description = "Seeds the player's choices", HelpName = "S", DefaultValueFactory = _ => 1 };
var faultShots = new Option<string?>("--shots") { Description = "Keeps a picture of the screen at each fault in this folder", HelpName = "DIR" };
var random = new Command("random", "Lets a seeded random player tap, drag and type over both interfaces")
{
    actions, seed, size, faultShots,
};
random.SetAction(given =>
    RandomPlay.Run(given.GetValue(actions), given.GetValue(seed), given.GetValue(size), given.GetValue(faultShots)));

var matches = new Option<int>("--matches") { Description = "How many cup matches to play", HelpName = "N", DefaultValueFactory = _ => 20 };
var pageChanges = new Option<int>("--pages") { Description = "How many page changes to make", HelpName = "N", DefaultValueFactory = _ => 200 };
var soak = new Command("soak", "Plays matches and turns pages, printing the memory that the game and its server hold")
{
    matches, pageChanges,
};
soak.SetAction(given => Soak.Run(given.GetValue(matches), given.GetValue(pageChanges)));

var actionNames = new Argument<string[]>("ACTION") { Description = "Actions; all that the game sends when none is named" };
var sabotage = new Command("sabotage", "Makes each action fail in every way from the screen that sends it") { actionNames, seed };
// With no action named, Run receives an empty array rather than null, and it is left to Run to
// take that as all of them.
sabotage.SetAction(given => SabotagePlay.Run(given.GetValue(actionNames) ?? [], given.GetValue(seed)));

var server = ServerOption.New();
var data = new Option<string?>("--data") { Description = "Keeps the club and the settings in this folder", HelpName = "DIR" };
var drive = new Command("drive", "Plays commands from standard input: tap, drag, type, wait, clock, texts, shot")
{
    optionalName, size, server, data,
};
drive.SetAction(given =>
    DriveSession.Run(given.GetValue(optionalName), given.GetValue(size), given.GetValue(server), given.GetValue(data)));

// The type bounds the value: anything outside 0 to 65535 fails to parse before the action runs.
var port = new Option<ushort>("--port") { Description = "The loopback port to listen on; 0 takes any free one", DefaultValueFactory = _ => Quorvane.Druvell.LocalServer.ServerHost.DefaultPort };
// Has the same name as drive's option but is a separate object, as it belongs to another command
// and describes other contents; serve must read this one.
var database = new Option<string?>("--data") { Description = "Keeps the world's database in this folder", HelpName = "DIR" };
var serve = new Command("serve", "Runs a local server whose clock 'clock MINUTES' on standard input moves on") { port, database };
serve.SetAction(given => Serve.Run(given.GetValue(port), given.GetValue(database)));

// Scenario names are looked up inside the actions, so a LabException raised there also ends here,
// as one line on standard error and exit code 1. Other exception types pass through this filter
// with their stack trace intact.
try
{
    return CommandLine.Run(new RootCommand("Druvell's lab: every screen on a bench.") { list, show, shots, drive, bench, redraws, random, soak, sabotage, serve }, args);
}
catch (Exception exception) when (exception is LabException or StartupException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

// Keeps the order typed and any repeats, so "bench A B A" yields three entries. It reads the
// shared names argument, so it suits only commands that list it.
Scenario[] Chosen(ParseResult given) =>
    given.GetValue(names) is { Length: > 0 } chosen ? Array.ConvertAll(chosen, Scenario.Named) : [.. Scenario.All];
