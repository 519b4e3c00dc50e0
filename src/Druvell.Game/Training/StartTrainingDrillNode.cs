/*
 * Lists a drill's gains as spawned rows and reveals them. InitAllSkill clears the old rows,
 * SetAllSkillData with a list of attributes spawns the new ones hidden and sets attributeCount,
 * and only then can PlayAttributesAnimation reveal them one by one or ShowAllSkill show them at
 * once. Both find a row by its index under Content, so attributeCount has to agree with the rows
 * there.
 */
namespace Quorvane.Druvell;

/// <summary>A drill's row at the start of a training run: what the drill trains, one row a gain, revealed from the last up.</summary>
public sealed class StartTrainingDrillNode : Component
{
    /// <summary>
    /// The length given by timeUsedAnimation counts the same fifth of a second with a literal of
    /// its own, so the two have to change together.
    /// </summary>
    private const float RowDelay = 0.2f;

    public Column Content = null!;
    public Template attributeNode = null!;
    public List<Color> specialityColor = [];
    public Label drillName = null!;
    public Picture drillImage = null!;
    public UIRefSPEC uiRefSpec = null!;
    public Animator animator = null!;
    /// <summary>
    /// Counts rows, not attributes: equal texts share a row. Four rows give a reveal of max(4 * 0.2
    /// + 1, 2) = 2 seconds, ten give 3.
    /// </summary>
    public int attributeCount;

    /// <summary>How long the reveal takes: a fifth of a second a row after a second, and two seconds at least.</summary>
    public float timeUsedAnimation() => Math.Max((attributeCount * 0.2f) + 1, 2);

    public void InitAllSkill(bool playInitAnimation)
    {
        Content.Enabled = false;
        // The loop runs over a copy, because destroying rows alters the list of children.
        foreach (var row in Content.Node.Children.ToList())
        {
            row.Get<Row>()?.Enabled = false;
            row.Destroy();
        }

        Content.Enabled = true;
        if (playInitAnimation)
        {
            animator.Play("initAnimation");
        }
    }

    public void HideAllSkill()
    {
        foreach (var row in Content.Node.Children)
        {
            row.SetActive(false);
        }
    }

    public void ShowAllSkill()
    {
        // On an inactive node the call does nothing, and the rows stay as they were.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        animator.PlayAtEnd("DrillAnimation");
        // The smaller of the two counts keeps the index within the rows that exist; with none, the
        // loop starts at -1 and is skipped.
        for (var i = Math.Min(attributeCount, Content.Node.ChildCount) - 1; i >= 0; i--)
        {
            var row = Content.Node.Child(i);
            row.SetActive(true);
            row.Get<Animator>()?.PlayAtEnd("StartTrainingAnima_1");
        }
    }

    public void SetAllSkillData(string drillTitle, Picture image)
    {
        drillName.Text = Texts.Get(drillTitle).ToUpperInvariant();
        drillImage.Sprite = image.Sprite;
    }

    public void SetAllSkillData(string drillTitle, Picture image, List<string> attributes)
    {
        SetAllSkillData(drillTitle, image);
        Log.Info("attributes NOT null");
        // Equal texts are merged and counted, the most frequent first and ties in order of first
        // appearance. The list A, B, C, B gives B with 2, then A and C with 1 each.
        var groups = attributes.Index().GroupBy(entry => entry.Item)
            .Select(group => (Text: group.Key, Count: group.Count(), First: group.Min(entry => entry.Index)))
            .OrderByDescending(group => group.Count).ThenBy(group => group.First).ToList();
        foreach (var (text, count, _) in groups)
        {
            var row = attributeNode.Spawn(Content.Node);
            // Speciality is tested before Role, so a text that holds both words becomes a
            // speciality row. Both tests heed upper and lower case.
            if (text.Contains("Speciality", StringComparison.Ordinal))
            {
                // Taking off the "Speciality:" prefix and the ":Done" suffix leaves the bare id
                // that SetOneSpecialityData tries to parse.
                SetOneSpecialityData(row, $"{count}", text.Replace("Speciality:", "").Replace(":Done", ""));
            }
            else if (text.Contains("Role", StringComparison.Ordinal))
            {
                SetOneRoleData(row, $"{count}", text);
            }
            else
            {
                SetOneSkillData(row, $"+{count}% {text.ConvertCamelCase()}");
            }

            // Rows wait hidden, since the reveal works by switching them on.
            row.SetActive(false);
        }

        attributeCount = groups.Count;
    }

    public void SetOneSkillData(Node skill, string attributeText)
    {
        Show(skill, "Text", attributeText);
        skill.Find("Specialty")?.SetActive(false);
        skill.Find("Role")?.SetActive(false);
    }

    public void SetOneRoleData(Node skill, string percentText, string roleName)
    {
        Show(skill, "Text", "+" + percentText);
        skill.Find("Specialty")?.SetActive(false);
        skill.Find("Role")?.SetActive(true);
    }

    public void SetOneSpecialityData(Node skill, string percentText, string specName)
    {
        Show(skill, "Text", "+" + percentText);
        skill.Find("Role")?.SetActive(false);
        var image = skill.Find("Specialty")?.Get<Picture>();
        // The icon is switched off first, and only a usable id below switches it on again.
        image?.Node.SetActive(false);
        skill.Find("Specialty/SpecialityText")?.SetActive(false);

        // A speciality that is not written as an id shows no icon.
        if (image is not null && Guid.TryParse(specName, out var id) && id != Guid.Empty)
        {
            // An id that DataManager does not know still shows an icon, the one for SPEC.NONE.
            var spec = DataManager.Instance.GetSpecialityByID(id) is { } speciality ? UIHelper.GetSPECFromSpecialtyString(speciality.Name) : SPEC.NONE;
            image.Node.SetActive(true);
            image.Color = Color.White;
            image.Sprite = uiRefSpec.GetIcon(spec, isTraining: false);
        }
    }

    public void PlayAttributesAnimation()
    {
        PlayDrillAnimation();
        StartRoutine(PlayAttributeAnimation());
    }

    public void PlayDrillAnimation() => animator.SetFlag("isPlay", true);

    private static void Show(Node skill, string path, string text)
    {
        if (skill.Find(path)?.Get<Label>() is { } label)
        {
            label.Node.SetActive(true);
            label.Text = text;
        }
    }

    private IEnumerator PlayAttributeAnimation()
    {
        if (attributeCount == 0)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }

        // This wait is the one second that timeUsedAnimation adds to the time of the rows.
        yield return Wait.Seconds(1);
        for (var i = attributeCount - 1; i >= 0; i--)
        {
            Content.Node.Child(i).SetActive(true);
            // Up to three rows below the new one are nudged along. With five rows, revealing row 1
            // triggers rows 2, 3 and 4, and revealing row 0 triggers 1, 2 and 3 but no longer row
            // 4.
            for (var below = i + 1; below <= i + 3 && below < attributeCount; below++)
            {
                Content.Node.Child(below).Get<Animator>()?.SetTrigger("Next");
            }

            yield return Wait.Seconds(RowDelay);
        }
    }
}
