/*
 * Shows how many of the two trainings are done; a press refills nothing but opens the training
 * page, so the button stays locked until LoadPacksData next runs.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The trainings done since the last match; its button leads to the training ground.</summary>
public sealed class StatItemTraining(Node bar) : StatItem(bar)
{
    private const int TrainingsPerMatch = 2;

    private readonly Label nameTitle = bar.GetLabel("Image_FillBar/Title");

    public override int PackNeeded => TrainingsPerMatch - Squad.TrainingCount;

    public override void LoadPacksData()
    {
        // Extra trainings make PackNeeded negative: 3 done gives -1, raised to 0, so the title
        // stays at 2/2.
        var needed = Math.Max(0, PackNeeded);
        var done = TrainingsPerMatch - needed;
        nameTitle.Text = $"TRAINING {done}/{TrainingsPerMatch}";
        SetValues((float)done / TrainingsPerMatch, needed);
    }

    protected override void FullButtonOnclickHandler()
    {
        ButtonReactOnClick();
        UIManager.Instance.SwipePage<TrainingOverviewPage>(true);
    }
}
