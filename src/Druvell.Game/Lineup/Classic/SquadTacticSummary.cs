using static Quorvane.Druvell.TacticOptionRe;

namespace Quorvane.Druvell;

/// <summary>
/// The four tactics of a squad, each with its option and what it means: on the line-up screen those of the squad being
/// edited, on the squad page those of the club's squad.
/// </summary>
public sealed class SquadTacticSummary : Component
{
    /// <summary>One row a tactic, in the order of <see cref="TacticList"/>.</summary>
    public Node[] rows = [];

    /// <summary>Shows the club's squad rather than the squad manager's editing copy.</summary>
    public bool clubSquad;

    public void Refresh()
    {
        var squad = clubSquad ? UserManager.Instance.squadData : UserManager.Instance.CurrentSquadManager.ManipulateSquadData;
        var chosen = squad.NewTactics;
        foreach (var (tactic, row) in Enum.GetValues<TacticList>().Zip(rows))
        {
            var captions = Captions[tactic];
            DataManager.Instance.TryGetNewTacticGuid(TacticMapping[tactic], out var id);
            var option = OptionKeyMapping.FirstOrDefault(entry => entry.Value == chosen.GetValueOrDefault(id)).Key;
            row.Require<Picture>("Icon").Sprite = Assets.Sprite("Art/Tactics#" + captions.Icon);
            row.Require<Label>("Title").Text = Texts.Get(captions.TitleKey);
            row.Require<Label>("Option").Text = chosen.ContainsKey(id) ? TextOf(option) : "";
            row.Require<Label>("Info").Text = chosen.ContainsKey(id)
                ? Texts.Get(string.Format(captions.InfoKeyFormat, OptionKeyInfoMapping[option])) : "";
        }
    }

    protected override void OnEnable() => Refresh();
}
