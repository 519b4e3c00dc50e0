namespace Quorvane.Druvell;

/// <summary>The row of the first place.</summary>
public sealed class GoldLeagueTableItem(LeagueTableModel model) : BaseLeagueTableItem(model)
{
    protected override string PrefName => "Gold";
}

/// <summary>The row of the second place.</summary>
public sealed class SilverLeagueTableItem(LeagueTableModel model) : BaseLeagueTableItem(model)
{
    protected override string PrefName => "Silver";
}

/// <summary>The row of the third place.</summary>
public sealed class BronzeLeagueTableItem(LeagueTableModel model) : BaseLeagueTableItem(model)
{
    protected override string PrefName => "Bronze";
}

/// <summary>The row of a lower place that has a season reward.</summary>
public sealed class GreenLeagueTableItem(LeagueTableModel model) : BaseLeagueTableItem(model)
{
    protected override string PrefName => "Green";
}

/// <summary>The row of a place without a reward.</summary>
public sealed class BlueLeagueTableItem(LeagueTableModel model) : BaseLeagueTableItem(model)
{
    protected override string PrefName => "Blue";
}

/// <summary>A row in the colour of danger.</summary>
public sealed class RedLeagueTableItem(LeagueTableModel model) : BaseLeagueTableItem(model)
{
    protected override string PrefName => "Red";
}

/// <summary>A plain row, whose place is coloured only for the user's club.</summary>
public sealed class LeagueTableItem(LeagueTableModel model) : BaseLeagueTableItem(model)
{
    private Node _bgImagePos = null!;

    protected override string PrefName => "ItemRow";

    protected override void InitView()
    {
        base.InitView();
        _bgImagePos = Self.At(NameNumberPath + "Pos_Panel/Bg_User_Image");
        _bgImagePos.SetActive(false);
    }

    protected override void ShowUserItem()
    {
        base.ShowUserItem();
        _bgImagePos.SetActive(true);
    }
}
