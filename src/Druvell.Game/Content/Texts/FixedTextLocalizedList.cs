namespace Quorvane.Druvell;

/// <summary>Fills a list of labels with their texts each time it is enabled.</summary>
public sealed class FixedTextLocalizedList : Component
{
    public TextKey[] textList = [];

    protected override void OnEnable() => Array.ForEach(textList, entry => entry.text.Text = Texts.Get(entry.key));

    /// <summary>A label and the key of its text.</summary>
    public sealed class TextKey
    {
        public string key = "";
        public Label text = null!;
    }
}
