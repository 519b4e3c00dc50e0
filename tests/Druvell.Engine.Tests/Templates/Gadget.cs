/*
 * Gives template tests a component whose members markup fills in, and which records what happened
 * to it: the secret it had when created, and each note its handlers were sent.
 */
namespace Quorvane.Druvell.Engine.Tests;

/// <summary>A component with a member of each kind that templates can set.</summary>
public sealed class Gadget : Component
{
    public int count;
    public Color tint;
    public Gadget? partner;
    public Template? row;
    public Node[] stars = [];
    public List<int> numbers = [];
    public List<Entry> entries = [];
    public Dictionary<string, int> prices = [];

    private int _secret = -1;

    public string Word { get; set; } = "";

    public Signal OnPress { get; } = new();

    public Signal<string> OnWord { get; } = new();

    public List<string> Notes { get; } = [];

    public int SecretAtCreation { get; private set; }

    /// <summary>
    /// Copies the field here, so a test can tell a value set before creation from one set later.
    /// </summary>
    protected override void OnCreate() => SecretAtCreation = _secret;

    private void Note(string note) => Notes.Add(note);

    public sealed class Entry
    {
        public string label = "";
        public DayOfWeek day;
        public Node? target;
    }
}
