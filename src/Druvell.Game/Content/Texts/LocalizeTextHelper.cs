namespace Quorvane.Druvell;

/// <summary>Fills a list of labels with their texts when it starts, and again whenever the language changes.</summary>
public sealed class LocalizeTextHelper : Component
{
    public List<LocalizeTextData> textList = [];

    public void UpdateText()
    {
        foreach (var entry in textList)
        {
            if (entry.ArgumentKeyList is [_, ..] keys)
            {
                entry.text.Text = string.Format(entry.key, [.. keys.Select(Texts.Get)]);
                entry.text.UpdateFont();
            }
            else
            {
                entry.text.Localize(entry.key);
            }
        }
    }

    protected override void OnStart()
    {
        UpdateText();
        LocalizationManager.Instance.OnLanguageChange += UpdateText;
    }

    // Asking for the manager would make a new one when it has gone first, as it may at a restart or on quitting.
    protected override void OnDestroy() => LocalizationManager.Existing?.OnLanguageChange -= UpdateText;

    /// <summary>A label and its key; with argument keys, the key is itself the format that their texts are put into.</summary>
    public sealed class LocalizeTextData
    {
        public Label text = null!;
        public string key = "";
        public List<string>? ArgumentKeyList;

        public override string ToString() => key;
    }
}
