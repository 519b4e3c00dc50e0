namespace Quorvane.Druvell.Tests;

/// <summary>Works the widgets in their scenarios.</summary>
public abstract class WidgetTest : GameTest
{
    protected void Open(string scenario) => Scenario.Named(scenario).Open(Game);

    protected T At<T>(string path) where T : class => Game.Find(path).Require<T>();

    protected Vector2 CentreOf(string path) => Game.Find(path).Box.WorldRect.Centre;

    /// <summary>Drags from the middle of a node and lets everything come to rest.</summary>
    protected void Pull(string path, float x, float y = 0, int frames = 40)
    {
        var from = CentreOf(path);
        Game.Press(from);
        Game.MoveTo(from + new Vector2(x, y), frames);
        Game.Release();
        Game.Wait(2);
    }
}
