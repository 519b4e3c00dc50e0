namespace Quorvane.Druvell.Engine;

/// <summary>The tops of the branches that wait for layout.</summary>
internal sealed class LayoutQueue : IStageSystem
{
    private const int MostRounds = 32;

    private readonly Queue<Node> _waiting = new();
    private bool _flushing;

    public void Add(Node top)
    {
        top.LayoutQueued = true;
        _waiting.Enqueue(top);
    }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Layout)
        {
            Flush();
        }
    }

    public void Flush()
    {
        if (_flushing)
        {
            return;
        }

        // A branch that resizes its children queues the layouts inside them for the next round. The limit keeps two
        // that undo each other's work from hanging the game.
        _flushing = true;
        for (var round = 0; round < MostRounds && _waiting.Count > 0; round++)
        {
            for (var count = _waiting.Count; count > 0; count--)
            {
                var top = _waiting.Dequeue();
                Log.Guard(Arrange, top);
                top.LayoutQueued = false;
            }
        }

        _flushing = false;
    }

    private static void Arrange(Node top)
    {
        if (!top.IsGone)
        {
            Layout.Arrange(top, Axis.X);
            Layout.Arrange(top, Axis.Y);
        }
    }
}
