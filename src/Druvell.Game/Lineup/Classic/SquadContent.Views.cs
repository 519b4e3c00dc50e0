namespace Quorvane.Druvell;

// The switch between the line-up view and the player table view, with its cross-fade.
public sealed partial class SquadContent
{
    private const float SwitchSeconds = 0.25f;

    public void StartAnimSwitchToField()
    {
        squadLineUpGroup.SetActive(true);
        SetActiveSquadPlayerTableGroup(false);
        SetViewAlphas(0);
        Fade(PlayAnimSwitchToField, EndAnimSwitchToField);
    }

    public void StartAnimSwitchToTable()
    {
        squadLineUpGroup.SetActive(false);
        SetActiveSquadPlayerTableGroup(true);
        SetViewAlphas(0);
        Fade(PlayAnimSwitchToTable, EndAnimSwitchToTable);
    }

    public void PlayAnimSwitchToField(float value) => squadLineUpCanvas?.Alpha = value;

    public void PlayAnimSwitchToTable(float value) => squadPlayerTableCanvas?.Alpha = value;

    public void EndAnimSwitchToField()
    {
        view = VIEW.FIELD;
        squadLineUpGroup.SetActive(true);
        SetActiveSquadPlayerTableGroup(false);
    }

    public void EndAnimSwitchToTable()
    {
        view = VIEW.TABLE;
        squadLineUpGroup.SetActive(false);
        SetActiveSquadPlayerTableGroup(true);
    }

    private void SetViewAlphas(float alpha)
    {
        squadLineUpCanvas?.Alpha = alpha;
        squadPlayerTableCanvas?.Alpha = alpha;
    }

    /// <summary>One switch at a time: a new one ends the fade of the last where it stands.</summary>
    private void Fade(Action<float> play, Action end)
    {
        Tween.Kill(this);
        Tween.Value(0, 1, SwitchSeconds, play).SetTarget(this).OnComplete(end);
    }
}
