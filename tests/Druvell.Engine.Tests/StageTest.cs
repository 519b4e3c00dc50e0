namespace Quorvane.Druvell.Engine.Tests;

/// <summary>Gives a test a fresh stage, and fails it if an error is logged that it did not take.</summary>
public abstract class StageTest : IDisposable
{
    private readonly List<LogEntry> _errors = [];

    protected StageTest(StageOptions? options = null)
    {
        Log.Written += Collect;
        Stage = new Stage(options);
    }

    protected Stage Stage { get; }

    public virtual void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Collect;
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected LogEntry[] TakeErrors()
    {
        LogEntry[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            _errors.Add(entry);
        }
    }
}
