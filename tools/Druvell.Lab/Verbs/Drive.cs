/*
 * Plays a script on a game that the caller has already opened, one line at a time until the reader
 * ends. Run parts each line into a command word and the rest, and Play reads the rest as the
 * target, number or path that the command needs. A command that cannot be read throws and ends the
 * script there, while the game's own errors are taken only after the last line and turn the exit
 * code to 1.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Druvell.Lab;

/// <summary>Plays a script of one command a line. A target with blanks needs double quotes only where a command takes two.</summary>
public static partial class Drive
{
    public static int Run(Rig game, TextReader script, TextWriter output)
    {
        while (script.ReadLine()?.Trim() is { } line)
        {
            if (line is not ("" or ['#', ..]))
            {
                // At most two parts, so the rest keeps its blanks: "tap Buy now" gives "tap" and
                // "Buy now".
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                Play(game, words[0], words.ElementAtOrDefault(1) ?? "", output);
            }
        }

        var errors = game.TakeErrors();
        Array.ForEach(errors, error => output.WriteLine(error));
        return errors.Length == 0 ? 0 : 1;
    }

    private static void Play(Rig game, string command, string rest, TextWriter output)
    {
        switch (command)
        {
            case "tap":
                game.Tap(rest.Trim('"'));
                break;
            // Takes exactly two words or quoted strings; a third, as from a blank left unquoted,
            // falls through to the default case and throws.
            case "drag" when Words().Matches(rest) is [var from, var to]:
                game.Drag(from.Value.Trim('"'), to.Value.Trim('"'));
                break;
            case "type":
                game.Type(rest);
                break;
            case "wait":
                game.Wait(Number(rest));
                break;
            case "clock" when game.Stage.Options.Network is PatientNetwork:
                throw new LabException("The clock of a server named with --server cannot be moved.");
            case "clock":
                game.MoveClock(TimeSpan.FromMinutes(Number(rest)));
                break;
            case "texts":
                foreach (var label in game.VisibleLabels())
                {
                    output.WriteLine($"{label.Node.Path}: {label.PlainText.ReplaceLineEndings(" ")}");
                }

                break;
            case "shot" when rest != "":
                game.Shot(rest);
                break;
            default:
                throw new LabException($"\"{command} {rest}\" is not a command.");
        }
    }

    /// <summary>
    /// Empty text, negative numbers and NaN all throw.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0
            ? number
            : throw new LabException($"\"{text}\" is not a number.");

    [GeneratedRegex("""
        "[^"]*"|\S+
        """)]
    private static partial Regex Words();
}
