using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Writes a bowler's number of overs on his row.</summary>
public sealed class OversController
{
    public OversController(Node row, int overs) =>
        row.GetChildGameObject("Background/Overs").GetLabel("OversCount/Count_Text").Text = overs.ToString();
}
