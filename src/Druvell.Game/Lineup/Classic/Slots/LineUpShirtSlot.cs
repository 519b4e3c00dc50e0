namespace Quorvane.Druvell;

/// <summary>
/// What every shirt slot of the line-up screen shares: a shirt with its frame and grey cover, and presses, enters and
/// exits handed to the screen's drag rules with the tab shown.
/// </summary>
public abstract class LineUpShirtSlot : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float PickedUpAlpha = 0.5f;

    public Box content = null!;
    public JerseyPlayerUI jerseyPlayerUI = null!;
    public Fader jerseyCanvas = null!;
    public Box frameRect = null!;
    public Picture grayScaleFilter = null!;

    public JerseyPlayerUI GetJerseyUI() => jerseyPlayerUI;

    public PlayerData? GetData() => jerseyPlayerUI.playerData;

    public void SwitchMode(JerseyPlayerUI.Mode mode) => jerseyPlayerUI.SwitchMode(mode);

    public void SetScaleJersey(float scale) => jerseyPlayerUI.Node.LocalScale = new Vector3(scale, scale, 1);

    public void SetGrayScale(bool isActive) => grayScaleFilter.Node.SetActive(isActive);

    /// <summary>A picked-up shirt stays in its slot at half strength.</summary>
    public void SetSelect(bool isSelect) => jerseyCanvas.Alpha = isSelect ? PickedUpAlpha : 1;

    public SquadLineUpTable.PAGE GetCurrentPage() => jerseyPlayerUI.GetCurrentPage();

    public void OnPointerDown(PointerEvent pointer) => SquadEventHandler.OnPointerDown(this, GetCurrentPage(), ReportedRole());

    public void OnPointerEnter(PointerEvent pointer) => SquadEventHandler.OnPointerEnter(this, GetCurrentPage(), ReportedRole());

    /// <summary>Leaving a shirt for the slot around it is no exit.</summary>
    public void OnPointerExit(PointerEvent pointer)
    {
        if (!Box.Contains(pointer.Position))
        {
            SquadEventHandler.OnPointerExit(pointer.Delta, this, GetCurrentPage(), ReportedRole());
        }
    }

    protected abstract SquadSubsTable.ROLE ReportedRole();

    /// <summary>The shirt shows every status icon; a player missing from the squad leaves the slot without a shirt.</summary>
    protected void Bind(PlayerData? data, bool isTestMode)
    {
        jerseyPlayerUI.Node.SetActive(data is not null);
        jerseyPlayerUI.SettingShowing(isShowFullStatusIcon: true);
        if (data is null)
        {
            jerseyPlayerUI.playerData = null;
            return;
        }

        jerseyPlayerUI.SetData(data, isTestMode);
    }

    protected void ShowHilight(bool enabled)
    {
        jerseyPlayerUI.SetGrow(enabled);
        frameRect.Node.SetActive(enabled);
        Log.Info($"{(enabled ? "Show Hilight: " : "Hide Hilight: ")}{jerseyPlayerUI.playerData?.ShirtNumber}");
    }
}
