namespace Quorvane.Druvell;

/// <summary>Reminds the manager, on the home page's training button, of the sessions that a prepared squad still needs.</summary>
public sealed class TrainingInfoLabel(Node selfObject) : InfoLabelItem(selfObject)
{
    private const int TrainingCountNeed = 2;

    public override void Load()
    {
        var count = UserManager.Instance.SquadData.TrainingCount;
        SetActive(count < TrainingCountNeed);
        if (count < TrainingCountNeed)
        {
            SetInfoText($"{count}/{TrainingCountNeed} TRAININGS");
        }
    }
}
