namespace Quorvane.Druvell.Tests;

/// <summary>Gives a test a clean game, and fails it if an error is logged that it did not take with <see cref="Rig.TakeErrors"/>.</summary>
public abstract class GameTest(StageOptions? options = null) : IDisposable
{
    protected Rig Game { get; } = new(options);

    public virtual void Dispose()
    {
        Game.Dispose();
        var errors = Game.TakeErrors();
        Assert.True(errors.Length == 0, string.Join('\n', errors.Take(5)));
    }
}
