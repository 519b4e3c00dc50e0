namespace Quorvane.Druvell;

/// <summary>Tells the player that a jersey or an emblem has arrived; as it closes, the main menu's notice repeats its text.</summary>
public abstract class DesignGetPopup : BasePopup
{
    public string BackDropText = "Item purchased successfully";
    public Label? messageText;

    /// <summary>Stands in for the design until a caller draws it.</summary>
    public Node? placeholder;

    public void SetBackDropText(string text)
    {
        BackDropText = text;
        messageText?.Text = text;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        messageText?.Text = BackDropText;
    }

    /// <summary>Shows the design's picture in place of the stand-in.</summary>
    protected void ShowDesign(Node picture)
    {
        placeholder?.SetActive(false);
        picture.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (MainMenu.HasInstance)
        {
            MainMenu.Instance.SetBackDropPopupText(BackDropText);
            MainMenu.Instance.PlayShowBackDropPopup();
        }
    }
}

/// <summary>The popup of an emblem that has arrived.</summary>
public sealed class EmblemGetPopup : DesignGetPopup
{
    public SetEmblemTemplate Emblem = null!;

    public void SetEmblemData(ClubEmblemData data)
    {
        SoundManager.Play("congrat");
        Emblem.SetEmblemPattern(data);
        ShowDesign(Emblem.Node);
    }
}

/// <summary>The popup of a jersey that has arrived.</summary>
public sealed class JerseyGetPopup : DesignGetPopup
{
    public SetJerseyTemplate Jersey = null!;

    public void SetJerseyData(ClubJerseyData data)
    {
        SoundManager.Play("congrat");
        Jersey.SetShirtPattern(data);
        ShowDesign(Jersey.Node);
    }
}
