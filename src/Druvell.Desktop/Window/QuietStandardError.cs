using System.Runtime.InteropServices;

namespace Quorvane.Druvell.Desktop;

/// <summary>
/// Holds back what native libraries write to standard error while it lasts. The sound system's libraries describe a
/// machine without sound in many lines; the game says it in one of its own.
/// </summary>
internal sealed partial class QuietStandardError : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    private readonly int _saved = -1;

    public QuietStandardError()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        Console.Error.Flush();
        var nowhere = Open("/dev/null", WriteOnly);
        if (nowhere < 0)
        {
            return;
        }

        _saved = Dup(StandardError);
        if (_saved >= 0)
        {
            Dup2(nowhere, StandardError);
        }

        Close(nowhere);
    }

    public void Dispose()
    {
        if (_saved >= 0)
        {
            Dup2(_saved, StandardError);
            Close(_saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
