/*
 * Chooses one of four groups from the gains in a training result and hides the other three. Set
 * makes the choice, and the Show methods prepare their group and hand its node back, so that the
 * switching is done in one place. SetOldSpec stands apart from that path and fills only the old
 * speciality's label and plate.
 */
namespace Quorvane.Druvell;

/// <summary>The older look of one player's training result: progress in a speciality or a role, attribute gains, or nothing.</summary>
public sealed class UINodePerformance : Component
{
    private const float ProgressTextSize = 30;

    public Node specialityGroup = null!, attributesGroup = null!, rolesGroup = null!, noneGroup = null!;
    public Node oldSpec = null!, newSpec = null!, oldRole = null!, newRole = null!;
    public Picture specialityBar = null!, roleBar = null!;
    public Label specialityProgressText = null!, roleProgressText = null!;
    public Picture specialityIcon = null!, oldSpecialityImage = null!, roleIcon = null!;
    public Label oldSpecialityText = null!, roleText = null!;
    public Label attributeText1 = null!, attributeText2 = null!, moreText = null!;
    public UIRefSPEC specs = null!;

    public void Set(PlayerData player, TrainingManager.PlayerResult result)
    {
        var gains = result.AttributeGained;
        // The type counts only when there is a single gain; two or more gains go to the attributes
        // group whatever their types, as does a single gain of another type.
        var shown = gains switch
        {
            [] => noneGroup,
            [{ TrainingType: TrainingManager.TrainingType.Speciality } gain] => ShowSpeciality(player, gain),
            [{ TrainingType: TrainingManager.TrainingType.Role }] => ShowRole(player),
            _ => ShowAttributes(gains.Count),
        };
        Array.ForEach([specialityGroup, attributesGroup, rolesGroup, noneGroup], group => group.SetActive(group == shown));
    }

    public void SetOldSpec(SpecialityData speciality)
    {
        var position = SquadData.PositionNamed(speciality.Name);
        // The first match wins, and 0 is left for a position that is none of the three. The result
        // indexes specialityColor, which therefore needs at least four entries.
        var plate = position.IsBowler() ? 3 : position.IsWicketKeeper() ? 2 : position.IsOutField() ? 1 : 0;
        oldSpecialityText.Text = position.PositionKey ?? "";
        oldSpecialityImage.Enabled = !string.IsNullOrEmpty(position.PositionKey);
        oldSpecialityImage.Color = specs.specialityColor[plate];
    }

    private static void ShowProgress(Picture bar, Label text, int progress, int maximum)
    {
        // A maximum of 0 or less becomes 1, so neither division below divides by zero.
        maximum = Math.Max(1, maximum);
        bar.Fill = (float)progress / maximum;
        // Whole-number division drops the fraction: 2 of 3 gives 66%, while the bar fills to
        // 0.667.
        text.Text = $"{progress * 100 / maximum}%";
        text.Size = ProgressTextSize;
    }

    private Node ShowSpeciality(PlayerData player, TrainingManager.AttributeGain gain)
    {
        newSpec.SetActive(true);
        oldSpec.SetActive(false);
        // A name that is no Guid gives a null icon, which is logged below, and the progress is
        // still shown.
        var icon = Guid.TryParse(gain.AttributeName, out var id) ? specs.GetIcon(UIHelper.GetSPECFromSoecialtyGuid(id), false) : null;
        specialityIcon.ShowIcon(icon);
        if (icon is null)
        {
            Log.Info("TrainingReportNode-Performance: unsupported specialtyStr");
        }

        var maximum = DataManager.Instance.TrainingSettings.MaximumSpeciality;
        ShowProgress(specialityBar, specialityProgressText, player.SpecialityTrainingProgress, maximum);
        return specialityGroup;
    }

    private Node ShowRole(PlayerData player)
    {
        newRole.SetActive(true);
        oldRole.SetActive(false);
        roleIcon.Sprite = SpriteManager.GetSprite(ROLES.AR, false);
        roleText.Text = "AR";
        ShowProgress(roleBar, roleProgressText, player.RoleTrainingProgress, DataManager.Instance.TrainingSettings.MaximumRole);
        return rolesGroup;
    }

    private Node ShowAttributes(int count)
    {
        // A count of 2 shows both labels; from 3 on, moreText joins them.
        attributeText1.Node.SetActive(count >= 1);
        attributeText2.Node.SetActive(count >= 2);
        moreText.Node.SetActive(count >= 3);
        return attributesGroup;
    }
}
