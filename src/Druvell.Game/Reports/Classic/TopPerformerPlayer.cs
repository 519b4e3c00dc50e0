/*
 * Fills the card's labels and passes the club graphics to their templates; the longer Set builds
 * on the shorter one and adds the jersey.
 */
namespace Quorvane.Druvell;

/// <summary>A player on a top-performer card: his shirt with its number, his club's emblem and his name.</summary>
public sealed class TopPerformerPlayer : Component
{
    public SetEmblemTemplate? emblem;
    public SetJerseyTemplate? jersey;
    public Label playerNumberText = null!;
    public Label playerNameText = null!;

    public void Set(string name, string number, ClubEmblemData? emblemData, ClubJerseyData? jerseyData)
    {
        Set(name, number, emblemData);
        if (jerseyData is not null && jersey is not null)
        {
            jersey.SetShirtPattern(jerseyData, playerNumberText);
        }
    }

    public void Set(string name, string number, ClubEmblemData? emblemData)
    {
        playerNameText.Text = name;
        playerNumberText.Text = number;
        // Without data or a template the emblem is left as it is, while the texts above are set
        // regardless.
        if (emblemData is not null && emblem is not null)
        {
            emblem.SetEmblemPattern(emblemData);
        }
    }
}
