namespace Quorvane.Druvell;

// TODO: the pawns' hide and show animations of the full formation field, which waits for the field markers.
/// <summary>
/// A read-only formation field: a pawn at each place that a side fills, in the side's colour, and a pawn of both colours
/// where both sides stand. It shows the home side, the away side or both.
/// </summary>
public sealed class CricketField : Component
{
    /// <summary>A pawn as large as a place, with pictures "Home" and "Away" below it, the two halves of its colour.</summary>
    public Template playerPosition = null!;

    /// <summary>The named places; the pawns stand on them.</summary>
    public Node field = null!;
    public Slider? fieldSlider;

    public List<Node> displayList = [];
    public List<Node> pawnPool = [];
    public PlayerTeam showingTeam = PlayerTeam.Both;
    public Color homeColor = new(0.235f, 0.741f, 0.858f, 1);
    public Color awayColor = new(0.858f, 0.274f, 0.235f, 1);
    public int inUsedPawn;

    private List<string> home = [];
    private List<string> away = [];

    /// <summary>The sides that a field shows.</summary>
    public enum PlayerTeam
    {
        Home,
        Both,
        Away,
    }

    public void SetData(List<string> homePosList, List<string> awayPosList)
    {
        (home, away) = (homePosList, awayPosList);
        var index = 0;
        foreach (var name in home.Concat(away).Distinct())
        {
            if (index == pawnPool.Count)
            {
                pawnPool.Add(playerPosition.Spawn(Node));
            }

            var pawn = pawnPool[index++];
            if (field.Descendants(includeInactive: true).FirstOrDefault(place => place.Name == name) is { } place)
            {
                pawn.Box.SetAnchors(place.Box.AnchorMin, place.Box.AnchorMax);
                pawn.Box.SetOffsets(place.Box.OffsetMin, place.Box.OffsetMax);
                pawn.Name = name;
            }

            pawn.SetActive(true);
        }

        pawnPool.Skip(index).ToList().ForEach(pawn => pawn.SetActive(false));
        inUsedPawn = index;
        UpdateDisplayList(false);
    }

    /// <summary>The slider, where there is one, picks the side: home at 0, both at 1, away beyond.</summary>
    public void UpdateDisplayList(bool slider)
    {
        var team = fieldSlider is null ? showingTeam
            : MathF.Abs(fieldSlider.Value) < 0.1f ? PlayerTeam.Home
            : MathF.Abs(fieldSlider.Value - 1) < 0.1f ? PlayerTeam.Both
            : PlayerTeam.Away;
        Display(team);
    }

    public void ShowHome() => Display(PlayerTeam.Home);

    public void ShowAway() => Display(PlayerTeam.Away);

    /// <summary>The pawns appear at once, so there is no hiding to wait for.</summary>
    public void SkipHidingWaitTime() { }

    /// <summary>Takes effect with the next data.</summary>
    public void SetPrimaryColor(string? home, string? away) => (homeColor, awayColor) = VersusBar.ParseColors(home, away);

    protected override void OnStart() => fieldSlider?.OnChanged.AddListener(_ => UpdateDisplayList(true));

    private static Picture Half(Node pawn, string side) =>
        pawn.Descendants(includeInactive: true).First(node => node.Name == side).Require<Picture>();

    private void Display(PlayerTeam team)
    {
        showingTeam = team;
        var shown = team switch
        {
            PlayerTeam.Home => home,
            PlayerTeam.Away => away,
            _ => [.. home.Concat(away).Distinct()],
        };
        displayList.Clear();
        foreach (var pawn in pawnPool.Take(inUsedPawn))
        {
            bool displayed = shown.Contains(pawn.Name);
            pawn.SetActive(displayed);
            if (displayed)
            {
                displayList.Add(pawn);
                bool both = team == PlayerTeam.Both && home.Contains(pawn.Name) && away.Contains(pawn.Name);
                bool atHome = team == PlayerTeam.Home || (team == PlayerTeam.Both && home.Contains(pawn.Name));
                Half(pawn, "Home").Color = atHome || both ? homeColor : awayColor;
                Half(pawn, "Away").Color = both || !atHome ? awayColor : homeColor;
            }
        }
    }
}
