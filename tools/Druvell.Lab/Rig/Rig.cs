using SkiaSharp;

namespace Quorvane.Druvell.Lab;

/// <summary>The game on a bench: a clean stage without a window, on a clock that moves only with its frames.</summary>
public sealed partial class Rig : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly HashSet<string> _built = new(StringComparer.OrdinalIgnoreCase);
    private StageOptions _options;
    private SKSurface? _window;

    /// <param name="options">Their clock is replaced by the rig's own, and the default network by <see cref="Link"/>.</param>
    public Rig(StageOptions? options = null, DateTimeOffset? start = null)
    {
        options ??= new StageOptions();
        Date = new LabClock(start ?? LabClock.DefaultStart);
        Link = new DirectNetwork(() => Server);
        _options = options with
        {
            Time = Date,
            OpenUrl = OpenedUrls.Add,
            Network = options.Network == SystemNetwork.Default ? Link : options.Network,
        };
        Log.Written += _log.Add;
        Template.Built += NoteBuilt;
        Stage = NewStage();
    }

    public Stage Stage { get; private set; }

    public LabClock Date { get; }

    public List<string> OpenedUrls { get; } = [];

    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>The files and Defines of every template that has been built on this rig, those it uses included.</summary>
    public IReadOnlySet<string> BuiltTemplates => _built;

    /// <summary>The errors logged since the last call.</summary>
    public LogEntry[] TakeErrors()
    {
        var errors = _log.FindAll(entry => entry.Level == LogLevel.Error).ToArray();
        _log.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    /// <summary>While it holds, a frame or a reboot throws instead of being played, which ends a script where it stands.</summary>
    public Func<bool>? Halt { get; set; }

    public void Frame(float seconds = Stage.FrameTime)
    {
        StopIfHalted();
        Date.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Tick(seconds);
        if (_window is not null && Stage.NeedsDraw)
        {
            Renderer.Draw(_window.Canvas);
        }
    }

    /// <summary>From now on draws each frame that asks for it, on a picture of the screen's size, as the game's window does.</summary>
    public void DrawFrames() => _window ??= SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Plays that many seconds, as fast as the processor allows.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / Stage.FrameTime));

    /// <summary>Plays until the condition holds, and fails if it does not within that many seconds of play.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / Stage.FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
            {
                var errors = _log.Where(entry => entry.Level == LogLevel.Error).Take(3);
                throw new LabException($"Waited {seconds} s in vain for {what}.\n{string.Join('\n', errors)}".TrimEnd());
            }

            Frame();
        }
    }

    /// <summary>Ends the game as ending its process would and gives an empty stage on the same files.</summary>
    public void Reboot()
    {
        StopIfHalted();
        Stage.Dispose();
        Stage = NewStage();
    }

    /// <summary>Like <see cref="Reboot()"/>, as the game would start on another kind of device.</summary>
    public void Reboot(Platform platform)
    {
        _options = _options with { Platform = platform };
        Reboot();
    }

    public void Dispose()
    {
        Stage.Dispose();
        _window?.Dispose();
        _server?.Dispose();
        Log.Written -= _log.Add;
        Template.Built -= NoteBuilt;
    }

    private void NoteBuilt(Template template) => _built.UnionWith(template.Sources);

    private void StopIfHalted()
    {
        if (Halt?.Invoke() == true)
        {
            throw new LabException("The play was halted.");
        }
    }

    private Stage NewStage()
    {
        var stage = new Stage(_options);
        CleanSlate.Restore();
        Druvell.Texts.ServeStage();
        return stage;
    }
}
