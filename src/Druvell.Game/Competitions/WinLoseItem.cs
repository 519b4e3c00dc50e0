namespace Quorvane.Druvell;

/// <summary>One mark of a club's form strip.</summary>
public sealed class WinLoseItem : IDisposable
{
    private const string PrefabPath = "StartedResources/Prefabs/UI/Items/LeaguePage/Item_WL";

    private readonly Node _self;

    /// <summary>Makes a new mark under the parent.</summary>
    public WinLoseItem(Node parent, MatchResult result = MatchResult.None)
    {
        _self = Template.Load(PrefabPath).Spawn(parent);
        SetView(result);
    }

    /// <summary>Shows a result on a mark that is already in place.</summary>
    public static void Dress(Node mark, MatchResult result)
    {
        var won = result is MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye;
        mark.At("Item_W").SetActive(won);
        mark.At("Item_L").SetActive(!won);
        mark.Require<Picture>("Item_L").Color = Theme.Color(result == MatchResult.Lose ? "red" : "line");
        mark.Require<Label>("Item_L/Text_Value").Text = result switch
        {
            MatchResult.Draw => "T",
            MatchResult.Lose => "L",
            _ => "-",
        };
    }

    public void SetView(MatchResult matchResult) => Dress(_self, matchResult);

    public void Dispose() => _self.Destroy();
}
