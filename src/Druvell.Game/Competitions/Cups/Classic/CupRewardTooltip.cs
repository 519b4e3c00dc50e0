/*
 * Builds the text of a reward tooltip and closes it on a press. SetReward turns each amount into
 * an icon-and-number fragment kept in its own string field, then joins the fragments into
 * rewardText. It does not activate the node, so whoever shows the tooltip must do that after
 * OnFrame has switched it off.
 */
namespace Quorvane.Druvell;

/// <summary>A one-line list of a cup reward with inline icons, hidden again by the next press.</summary>
public sealed class CupRewardTooltip : Component
{
    public Picture? rewardImage;
    public Picture? tokenIcon;
    public Picture? moneyIcon;
    public Picture? healthIcon;
    public Picture? moraleIcon;
    public Picture? restIcon;
    public Label? tokenText;
    public Label? moneyText;
    public Label? healthText;
    public Label? moraleText;
    public Label? restText;
    public string str_token = "";
    public string str_money = "";
    public string str_health = "";
    public string str_morale = "";
    public string str_rest = "";
    public Label rewardText = null!;
    public Box? rect;

    public void SetPosition(Vector2 pos) => Box.AnchoredPosition = pos;

    public void SetReward(Vector2 pos, int token, decimal money, int health, int morale, int rest)
    {
        SetPosition(pos);
        SetReward(token, money, health, morale, rest);
    }

    /// <summary>
    /// A zero amount leaves no trace in the line, while a negative one is still written. Token 3
    /// and rest -1 with the others at zero give icon 0 with 3, then icon 4 with -1.
    /// </summary>
    public void SetReward(int token, decimal money, int health, int morale, int rest)
    {
        str_token = token != 0 ? $"<sprite=0>{token} " : "";
        str_money = money != 0 ? $"<sprite=2>{money.FormatNumberToMillions(isPositiveOnly: false)} " : "";
        str_health = health != 0 ? $"<sprite=1>{health} " : "";
        str_morale = morale != 0 ? $"<sprite=3>{morale} " : "";
        str_rest = rest != 0 ? $"<sprite=4>{rest}" : "";
        rewardText.Text = str_token + str_money + str_health + str_morale + str_rest;
    }

    protected override void OnStart() => rect = Box;

    protected override void OnFrame()
    {
        if (Input.WasPressed)
        {
            Node.SetActive(false);
        }
    }
}
