/*
 * Edits a copy of the user's slot-to-sticker map and saves it whole. Activate loads the copy and
 * must run before SetPopupData, which sets the toggles for one achievement and takes that
 * achievement out of the copy. Toggling runs SetStickerToggle, which redraws the slots and works
 * out savePosition; confirming runs setAchievement, which puts the achievement into the chosen
 * slot and sends the map. The user's own map is replaced once the server reports success.
 */
namespace Quorvane.Druvell;

/// <summary>Pins a reached achievement's sticker into one of the club's three slots, moves it, or takes it out.</summary>
public sealed class AchievementSettingPopup : BasePopup
{
    private const int Top = 1, Right = 2, Left = 3;

    public Toggle slotTop = null!, slotRight = null!, slotLeft = null!;
    public Picture stickerTop = null!, stickerRight = null!, stickerLeft = null!;
    public Picture assignedTop = null!, assignedRight = null!, assignedLeft = null!;
    public Picture achievementImage = null!;
    public Label achievementName = null!;
    public Button confirmButton = null!;

    private int stickerID;
    private Sprite? stickerSprite;
    private int savePosition;
    private bool isSlotTopToggle, isSlotRightToggle, isSlotLeftToggle;
    private Dictionary<int, int> setSticker = [];
    private Action? callback;

    public int SavePosition => savePosition;

    /// <summary>
    /// The order has to match Top, Right and Left, because slot n is read as Slots[n - 1].
    /// </summary>
    private (Toggle Toggle, Picture Sticker, Picture Assigned)[] Slots =>
        [(slotTop, stickerTop, assignedTop), (slotRight, stickerRight, assignedRight), (slotLeft, stickerLeft, assignedLeft)];

    public override void Activate()
    {
        base.Activate();
        foreach (var (toggle, sticker, assigned) in Slots)
        {
            toggle.SetSilently(false);
            assigned.Sprite = null;
            assigned.Node.SetActive(false);
            sticker.Node.SetActive(false);
        }

        setSticker = new(UserManager.Instance.userData.ActiveAchievementSticker);
    }

    public void SetPopupData(DataManager.AchievementData data, Action? action)
    {
        callback = action;
        stickerID = data.ID;
        stickerSprite = StickerManager.Instance.GetAchievementStickerSprite(data.ID);
        ShowAssigned();
        for (var slot = Top; slot <= Left; slot++)
        {
            // An empty slot also reads as 0, so ContainsKey keeps an achievement with ID 0 from
            // seeming to be in it.
            var holds = setSticker.GetValueOrDefault(slot) == stickerID && setSticker.ContainsKey(slot);
            Slots[slot - 1].Toggle.SetSilently(holds);
            if (holds)
            {
                // Taken out so that a move leaves no second copy behind: with 7 in slot 1 and 9 in
                // slot 2, choosing slot 3 saves 9 in 2 and 7 in 3, and choosing none saves 9
                // alone.
                setSticker.Remove(slot);
            }
        }

        (isSlotTopToggle, isSlotRightToggle, isSlotLeftToggle) = (slotTop.IsOn, slotRight.IsOn, slotLeft.IsOn);
        SetStickerToggle();
        achievementImage.Sprite = stickerSprite;
        achievementName.Text = Texts.Get(data.Name);
    }

    public void SetStickerToggle()
    {
        foreach (var (toggle, sticker, assigned) in Slots)
        {
            sticker.Sprite = stickerSprite;
            assigned.Node.SetActive(!toggle.IsOn && assigned.Sprite is not null);
            sticker.Node.SetActive(toggle.IsOn);
        }

        // If several toggles are on, Top goes before Right and Right before Left; 0 means the
        // sticker goes into no slot.
        savePosition = slotTop.IsOn ? Top : slotRight.IsOn ? Right : slotLeft.IsOn ? Left : 0;
        // Confirming is possible only when the toggles differ from how SetPopupData left them.
        confirmButton.Interactable =
            slotTop.IsOn != isSlotTopToggle || slotRight.IsOn != isSlotRightToggle || slotLeft.IsOn != isSlotLeftToggle;
    }

    public void setAchievement()
    {
        if (savePosition != 0)
        {
            setSticker[savePosition] = stickerID;
        }

        // A separate map, since it becomes the user's own on success while setSticker goes on
        // being edited.
        var chosen = new Dictionary<int, int>(setSticker);
        NetworkController.Instance.SetActiveAchievementStickers(chosen, (success, _) =>
        {
            // A save that the server refused keeps the stickers as they were, and says nothing.
            if (success)
            {
                UserManager.Instance.userData.ActiveAchievementSticker = chosen;
                AnalyticManager.Instance?.ReportAnalyticEvent(eAnalyticEventsID.Club_ChangeAchievementSticker);
                setSticker = new(chosen);
                ShowAssigned();
                MainMenu.Instance.SetBackDropPopupText(Texts.Get("achievement_sticker_selected"));
                MainMenu.Instance.PlayShowBackDropPopup();
                callback?.Invoke();
            }

            Classic.UIManager.inst?.DespawnPopup(Node.Name);
        });
    }

    protected override void OnStart()
    {
        foreach (var (toggle, _, _) in Slots)
        {
            toggle.OnChanged.AddListener(_ => SetStickerToggle());
        }

        confirmButton.OnClick.AddListener(setAchievement);
    }

    private void ShowAssigned()
    {
        for (var slot = Top; slot <= Left; slot++)
        {
            var assigned = Slots[slot - 1].Assigned;
            // Null for an empty slot, which also clears the sprite of a sticker that has moved
            // away.
            assigned.Sprite = setSticker.TryGetValue(slot, out var id) ? StickerManager.Instance.GetAchievementStickerSprite(id) : null;
            assigned.Node.SetActive(assigned.Sprite is not null);
        }
    }
}
