using System.CommandLine;

namespace Quorvane.Druvell.Desktop;

/// <summary>Runs a command so that a mistake in its options gives one clear line rather than a page of help.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var result = command.Parse(args);
        if (result.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{result.Errors[^1].Message.ReplaceLineEndings(" ").Trim()} See --help.");
            return UsageError;
        }

        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }
}
