namespace Quorvane.Druvell.Engine;

/// <summary>
/// Sets labels that are read side by side, such as the two names of a fixture, at one size: the largest at which each
/// of them fits its box, so that a long name does not make its partner look the more important.
/// </summary>
public sealed class SameSize : Component
{
    private readonly List<(Label Label, float Size)> _declared = [];
    private readonly List<(string Text, Vector2 Room, bool Shown)> _seen = [];

    /// <summary>The labels to set alike; each keeps the size it had when it was handed over as its largest.</summary>
    public List<Label> Labels
    {
        get;
        set
        {
            field = value;
            _declared.Clear();
        }
    } = [];

    protected override void OnStart() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        if (_declared.Count == 0)
        {
            _declared.AddRange(Labels.Select(label => (label, label.Size)));
            _seen.Clear();
        }

        if (!Changed())
        {
            return;
        }

        var size = float.PositiveInfinity;
        foreach (var (label, declared) in _declared)
        {
            label.Size = declared;
            if (label.Node.ActiveInHierarchy && label.Text.Length > 0)
            {
                size = Math.Min(size, label.ShownSize);
            }
        }

        foreach (var (label, declared) in _declared)
        {
            label.Size = Math.Min(declared, size);
        }

        // The sizes just set may shrink the text, but not the boxes or what they hold, so they are read only now.
        _seen.Clear();
        _seen.AddRange(_declared.Select(pair => Seen(pair.Label)));
    }

    private bool Changed()
    {
        if (_seen.Count != _declared.Count)
        {
            return true;
        }

        for (var i = 0; i < _declared.Count; i++)
        {
            if (_seen[i] != Seen(_declared[i].Label))
            {
                return true;
            }
        }

        return false;
    }

    private static (string, Vector2, bool) Seen(Label label) => (label.Text, label.Box.Size, label.Node.ActiveInHierarchy);
}
