using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Quorvane.Druvell.Desktop;

/// <summary>The data folder while the game holds it: locked against a second copy, with the log open inside it.</summary>
public sealed class DataHome : IDisposable
{
    private const long LargestLog = 2 * 1024 * 1024;

    private readonly FileStream _lock;
    private readonly Logger _logger;

    /// <param name="folder">The data folder.</param>
    /// <param name="verbose">Whether the log takes the detail that is written only to find a fault.</param>
    public DataHome(string folder, bool verbose = false)
    {
        try
        {
            Files = new DiskFileStore(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be used: {exception.Message}");
        }

        _lock = TakeLock(Files.Folder);
        LogFolder = Path.Join(Files.Folder, "logs");
        KeepToOwner(LogFolder);
        _logger = new LoggerConfiguration()
            .MinimumLevel.Is(verbose ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.File(Path.Join(LogFolder, "druvell.log"), fileSizeLimitBytes: LargestLog, rollOnFileSizeLimit: true, retainedFileCountLimit: 3)
            .CreateLogger();
        Engine.Log.Written += Write;
    }

    public static string DefaultFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Druvell");

    public DiskFileStore Files { get; }

    public string LogFolder { get; }

    public void Dispose()
    {
        Engine.Log.Written -= Write;
        _logger.Dispose();
        _lock.Dispose();
    }

    /// <summary>Makes the log's folder readable by its owner alone, also where a folder that was already there let others in.</summary>
    private static void KeepToOwner(string folder)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private static FileStream TakeLock(string folder)
    {
        try
        {
            return new FileStream(Path.Join(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be written to.");
        }
        catch (IOException)
        {
            throw new StartupException($"Druvell is already running with the data folder {folder}.");
        }
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Info => LogEventLevel.Information,
            _ => LogEventLevel.Debug,
        };
        _logger.Write(level, entry.Exception, "{Line:l}", entry.Message);
    }
}
