/*
 * Plays the level-up sequence and then triggers its rewards. PopulateData resets the popup, spawns
 * one digit cell per character of the old level and starts FillBar; when the bar is full,
 * ProgressUpgradeLevelAnimationint writes the texts, scales the effects in and calls RollTo. The
 * roll moves the old and new digits together and ends in MoveComplete, which removes the old ones.
 * Deactivate hands over to ManagerContent, which announces the items stored by the claim.
 */
namespace Quorvane.Druvell;

/// <summary>Celebrates a new manager level: the bar fills, the level's number rolls on, and closing it hands out the level's rewards.</summary>
public sealed class ManagerLevelUpPopup : BasePopup
{
    private const float TextGroupStartScale = 1.5f;
    private const float DustSeconds = 1;
    private const float EffectSeconds = 0.3f;
    private const float RollSeconds = 0.6f;

    public Template numberTemplete = null!;
    public Node numberTransform = null!;
    public Picture progessBar = null!;
    public Node rayObject = null!, dustObject = null!, textGroup = null!;
    public Label congratText = null!, reachLevelText = null!;
    public List<Node> NewNumberTransform = [], OldNumberTransform = [];

    /// <summary>
    /// One label per digit cell, from left to right; RollTo pairs them with the new number by
    /// position, so this order must match the cells on screen.
    /// </summary>
    private readonly List<Label> numberRef = [];
    private int baseLevel;
    /// <summary>
    /// Lets MoveComplete do its work once per roll; PopulateData clears it for the next showing.
    /// </summary>
    private bool isComplete;
    private Routine? barRoutine;

    public IReadOnlyList<Label> Digits => numberRef;

    public void PopulateData(int level, int nextLevel, float percentXP)
    {
        baseLevel = level;
        isComplete = false;
        foreach (var digit in numberTransform.Children.ToList())
        {
            digit.Destroy();
        }

        numberRef.Clear();
        // The rays and the dust grow from nothing, while the text group shrinks from 1.5 to its
        // normal size.
        foreach (var (node, scale) in new[] { (rayObject, 0f), (dustObject, 0f), (textGroup, TextGroupStartScale) })
        {
            node.SetActive(false);
            node.LocalScale = new Vector3(scale, scale, 1);
        }

        foreach (var character in $"{level}")
        {
            numberRef.Add(MakeDigit(character.ToString()));
        }

        progessBar.Fill = percentXP;
        // An earlier fill still running would advance the same bar and start a second roll.
        barRoutine?.Stop();
        barRoutine = StartRoutine(FillBar(nextLevel));
    }

    /// <summary>Writes the level texts; a level with one more digit gets a blank one in front, for the roll to fill.</summary>
    public void ProgressUpgradeLevelAnimationint(int newLevel)
    {
        congratText.Text = Texts.Get("congrats", Label.Escape(UserManager.Instance.clubData.ManagerName));
        reachLevelText.Text = Texts.Get("manager_reached_level", newLevel);
        if ($"{newLevel}".Length > $"{baseLevel}".Length)
        {
            var lead = MakeDigit(" ");
            // MakeDigit appends its cell at the end, so the cell goes to the front here and its
            // label to index 0 below. From 9 to 10 the cells then read blank, 9 and roll to 1, 0.
            lead.Node.Parent!.SetAsFirstSibling();
            numberRef.Remove(lead);
            numberRef.Insert(0, lead);
        }

        foreach (var node in new[] { rayObject, dustObject, textGroup })
        {
            node.SetActive(true);
            node.TweenScale(1, EffectSeconds).SetEase(EasingFunction.Ease.EaseOutBack);
        }

        // Padded on the left so that the units stay in the last cell if the number has fewer
        // digits than there are cells.
        RollTo($"{newLevel}".PadLeft(numberRef.Count));
    }

    public void MoveOld(float val) => Move(OldNumberTransform, val);

    public void MoveNew(float val) => Move(NewNumberTransform, val);

    public void MoveComplete()
    {
        if (isComplete)
        {
            return;
        }

        isComplete = true;
        NewNumberTransform.Clear();
        OldNumberTransform.ForEach(node => node.Destroy());
        OldNumberTransform.Clear();
        StartRoutine(ShowTextAndDust());
    }

    public override void Deactivate()
    {
        // Closing before the bar is full stops it, so the roll does not start on a closed popup;
        // the rewards are handed out all the same.
        barRoutine?.Stop();
        ManagerContent.instance?.SpawnLevelUpReward();
        base.Deactivate();
    }

    private static void Move(List<Node> nodes, float val) =>
        nodes.ForEach(node => node.Box.AnchoredPosition = new Vector2(node.Box.AnchoredPosition.X, val));

    private static IEnumerator ShowTextAndDust()
    {
        yield return Wait.Seconds(DustSeconds);
    }

    private Label MakeDigit(string text)
    {
        var digit = numberTemplete.Spawn(numberTransform);
        digit.SetActive(true);
        var label = digit.GetInChildren<Label>(includeInactive: true)!;
        label.Text = text;
        return label;
    }

    /// <summary>Rolls each changed digit up and out of its cell while its successor rises into place.</summary>
    private void RollTo(string digits)
    {
        OldNumberTransform.Clear();
        NewNumberTransform.Clear();
        foreach (var (old, next) in numberRef.Zip(digits))
        {
            // Unchanged digits stay still: from 11 to 12 only the second cell rolls, from 19 to 20
            // both do.
            if (old.Text != $"{next}")
            {
                // Cloned into the same cell as the old digit, so both share its horizontal
                // position.
                var rising = old.Node.Clone(old.Node.Parent);
                rising.Get<Label>()!.Text = $"{next}";
                OldNumberTransform.Add(old.Node);
                NewNumberTransform.Add(rising);
            }
        }

        var height = numberTemplete.Prototype.Box.Height;
        // Puts the new digits one cell height below before the tween's first step, so they do not
        // overlap the old ones.
        MoveNew(-height);
        Tween.To(() => 0f, step =>
        {
            // With a height of 40, a step of 0.25 puts the old digit at 10 and the new one at -30;
            // at 1 they stand at 40 and 0.
            MoveOld(step * height);
            MoveNew((step - 1) * height);
        }, 1f, RollSeconds, this).OnComplete(() =>
        {
            MoveComplete();
            // The rolled cells now hold clones, so the labels are gathered again from the cells in
            // their order on screen.
            numberRef.Clear();
            numberRef.AddRange(numberTransform.Children.Select(cell => cell.GetInChildren<Label>(includeInactive: true)!));
        });
    }

    private IEnumerator FillBar(int nextLevel)
    {
        while (progessBar.Fill < 1)
        {
            // Fills at one whole bar per second, so a start at 0.75 takes about a quarter of a
            // second; the cap makes the bar end at exactly 1.
            progessBar.Fill = Math.Min(1, progessBar.Fill + Clock.DeltaTime);
            yield return null;
        }

        ProgressUpgradeLevelAnimationint(nextLevel);
    }
}
