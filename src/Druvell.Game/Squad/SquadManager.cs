using System.Text;

namespace Quorvane.Druvell;

/// <summary>Keeps the editing copy of a squad, so that edits reach the canonical squad only through a save.</summary>
public sealed partial class SquadManager(CompetitiveType type)
{
    private SquadData? manipulateSquadData;

    /// <summary>Raised by the first edit of a copy.</summary>
    public event Action? DataChangedEvent;

    /// <summary>Raised when the copy is thrown away and made again.</summary>
    public event Action? DataReverseEvent;

    public CompetitiveType CompetitiveType { get; } = type;

    public bool IsDataChanged { get; private set; }

    /// <summary>The canonical squad; storing one also makes the copy anew.</summary>
    public SquadData SquadData
    {
        get => IsAlliance ? UserManager.Instance.AllianceSquadData! : UserManager.Instance.SquadData;
        set
        {
            if (IsAlliance)
            {
                UserManager.Instance.AllianceSquadData = value;
            }
            else
            {
                UserManager.Instance.SquadData = value;
            }
        }
    }

    /// <summary>The editing copy.</summary>
    public SquadData ManipulateSquadData
    {
        get => manipulateSquadData ??= SquadData.Clone(SquadData);
        set => manipulateSquadData = value;
    }

    private bool IsAlliance => CompetitiveType == CompetitiveType.AllianceLeague;

    /// <summary>Throws the edits away.</summary>
    public void ReverseChange()
    {
        manipulateSquadData = SquadData.Clone(SquadData);
        Reset();
    }

    /// <summary>Follows a canonical squad that was replaced or changed.</summary>
    public void UpdateSquadData() => ReverseChange();

    /// <summary>Makes the copy the canonical squad.</summary>
    public void ApplyChange()
    {
        SquadData = ManipulateSquadData;
        IsDataChanged = false;
    }

    /// <summary>Notes what is about to be sent; the result makes just that canonical, and leaves later edits unsaved.</summary>
    public Action PrepareApply()
    {
        var sentCopy = ManipulateSquadData;
        var sent = SquadSetup.Of(sentCopy);
        return () =>
        {
            var copy = ManipulateSquadData;
            if (sent.IsSetIn(copy))
            {
                ApplyChange();
            }
            else if (sent.Fits(copy))
            {
                // A copy that was made anew since, and not edited, differs only by being out of date.
                var hasLaterEdits = IsDataChanged || copy == sentCopy;
                SquadData = sent.PutOn(SquadData.Clone(copy));
                if (hasLaterEdits)
                {
                    manipulateSquadData = copy;
                    MarkChanged();
                }
            }
        };
    }

    /// <summary>Forgets that the copy was changed, without changing it back.</summary>
    public void Reset()
    {
        IsDataChanged = false;
        DataReverseEvent?.Invoke();
    }

    public void CheckOpenSavePanel() => MarkChanged();

    public void UpdatePlayerData(PlayerData newPlayerData) => ManipulateSquadData.UpdatePlayerData(newPlayerData);

    /// <summary>The copy's own three lists, under the names a save sends them by.</summary>
    public Dictionary<string, List<Guid>> GetCurrentSubSquadSetting() => new()
    {
        ["BattingList"] = ManipulateSquadData.Batters,
        ["BowlerList"] = ManipulateSquadData.Bolwers,
        ["WicketKeeperList"] = ManipulateSquadData.WicketKeepers,
    };

    public void DebugLineUp()
    {
        var squad = ManipulateSquadData;
        int? Shirt(Guid id) => squad.GetPlayerData(id)?.ShirtNumber;
        string Shirts(List<Guid> ids) => string.Concat(ids.Select(id => $"{Shirt(id)}, "));

        var text = new StringBuilder();
        foreach (var (index, unit) in squad.LineUp.Index())
        {
            var regular = string.IsNullOrEmpty(unit.RegularLineUp) ? "-" : unit.RegularLineUp;
            var powerplay = string.IsNullOrEmpty(unit.PowerPlayLineUp) ? "-" : unit.PowerPlayLineUp.PadRight(20);
            text.Append($"[{index,2}]: {Shirt(unit.PlayerID),5}, {unit.Role,-20}, {regular,-20}, {powerplay}\n");
        }

        text.Append($"Batters: {Shirts(squad.Batters)}\n");
        text.Append($"Bolwers: {Shirts(squad.Bolwers)}\n");
        text.Append($"WicketKeepers: {Shirts(squad.WicketKeepers)}\n");
        Log.Info(text.ToString());
    }

    private void MarkChanged()
    {
        if (!IsDataChanged)
        {
            IsDataChanged = true;
            DataChangedEvent?.Invoke();
        }
    }
}
