namespace Quorvane.Druvell;

/// <summary>The line of news under one of the home page's buttons.</summary>
public abstract class InfoLabelItem(Node selfObject)
{
    protected Node SelfObject { get; } = selfObject;

    protected Label InfoText { get; } = selfObject.Require<Label>("Text_Info");

    /// <summary>Fills the label; the home page calls it whenever it loads its labels.</summary>
    public abstract void Load();

    /// <summary>Runs every frame, for labels that count down.</summary>
    public virtual void Update()
    {
    }

    public void SetInfoText(string text) => InfoText.Text = text;

    public void SetActive(bool active) => SelfObject.SetActive(active);
}
