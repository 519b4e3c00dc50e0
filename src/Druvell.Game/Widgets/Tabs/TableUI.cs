/*
 * Fills rows of a table whose nodes come from outside. A row looks up its two labels on the first
 * Set that succeeds and keeps them, so later calls only write text.
 */
namespace Quorvane.Druvell;

/// <summary>A table of names and values under a header.</summary>
public sealed class TableUI
{
    public Row header = new();
    public List<Row> nodes = [];

    /// <summary>A node with exactly two labels: the name and the value.</summary>
    public sealed class Row
    {
        public Node node = null!;

        private Label? nameText;
        private Label? valueText;

        public void Set(string name, string value)
        {
            // Until both labels are found, each Set tries Bind again and writes nothing if it
            // fails.
            if ((nameText is not null && valueText is not null) || Bind(name))
            {
                nameText!.Text = name;
                valueText!.Text = value;
            }
        }

        private bool Bind(string name)
        {
            // Child order matters: the first child holds the name, the second the value. The nodes
            // are renamed once, after the first name bound.
            if (node.ChildCount != 2)
            {
                Log.Error(node.Name + " can't set name and value on row in table.");
                return false;
            }

            (nameText, valueText) = (node.Child(0).Get<Label>(), node.Child(1).Get<Label>());
            if (nameText is null || valueText is null)
            {
                return false;
            }

            (node.Name, nameText.Node.Name, valueText.Node.Name) = (name, $"{name}_Title", $"{name}_Value");
            return true;
        }
    }
}
