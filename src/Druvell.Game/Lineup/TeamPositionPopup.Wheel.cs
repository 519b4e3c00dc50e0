/*
 * Turns drags and mouse wheel notches into a selected slot and moves the column of numbers until
 * that slot rests in the middle. While a drag lasts, the position decides the selection; otherwise
 * the selection decides the position, and Update eases the wheel towards it. GrowWheel must have
 * made at least one item before anything here measures or places the wheel.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

// The wheel. Item i shows the number i, except item 0, which is blank and names no slot.
public sealed partial class TeamPositionPopup
{
    private const string StarterResourcePath = "StartedResources/Prefabs/UI/";
    private const string ScrollPath = "Container/Panel_Main/Select/Scroll";
    private const float ItemsOffset = 10;
    private const float EasingStep = Clock.FixedStep * 8;
    private const float RestDistance = 0.25f;

    private readonly Template _scrollItemPrefab =
        Template.Load(StarterResourcePath + "Items/TeamPageRe/TeamTablePage/TeamPositionPopup/ItemScroll");

    private readonly List<Node> _instScrollItems = [];
    private readonly Node _content;
    private int _selectedItemId = LowestBowlingSlot;
    private bool _isScrolling;

    /// <summary>
    /// Measured on item 0, so it throws while the wheel is empty.
    /// </summary>
    private float ItemHeight => _instScrollItems[0].Box.Height;

    /// <summary>
    /// Neighbours overlap by ItemsOffset: items 110 high stand 100 apart.
    /// </summary>
    private float ItemPitch => ItemHeight - ItemsOffset;

    private float WheelY => _content.Box.AnchoredPosition.Y;

    public override void Init() => GrowWheel();

    public override void Update()
    {
        if (!Self.ActiveSelf)
        {
            return;
        }

        if (_isScrolling)
        {
            SelectNearest();
            SoundManager.Play("ui_scroll_wheel");
            return;
        }

        if (Input.WheelDelta.Y != 0)
        {
            // Sign makes it one slot per frame however large the delta, and a positive delta goes
            // to a lower number. Max keeps a notch off the blank item 0, which a drag in the
            // batting order can still reach.
            Select(Math.Max(1, _selectedItemId - Math.Sign(Input.WheelDelta.Y)));
            SoundManager.Play("ui_scroll_wheel");
        }

        var target = GetTargetElementYPosition();
        if (Math.Abs(target - WheelY) > RestDistance)
        {
            // Smoothstep, t * t * (3 - 2t), of a constant step: each frame covers the same share
            // of the remaining distance, so the wheel slows as it nears the slot.
            RefreshPositionOfValue(Maths.Lerp(WheelY, target, EasingStep * EasingStep * (3 - (2 * EasingStep))));
        }
    }

    /// <summary>How high the wheel stands when the selected slot rests in the middle.</summary>
    public float GetTargetElementYPosition() => (_selectedItemId * ItemPitch) + (ItemHeight / 2);

    public void RefreshPositionOfValue(float y) => _content.Box.AnchoredPosition = new Vector2(0, y);

    /// <summary>Gives the wheel an item for each place of the batting order.</summary>
    private void GrowWheel()
    {
        // Starts at the present count, so a repeated call adds just the missing items. With 11
        // batters a new wheel gets items 0 to 11.
        for (var slot = _instScrollItems.Count; slot <= EditingCopy.Batters.Count; slot++)
        {
            var item = _scrollItemPrefab.Spawn(_content);
            // Joins the list before it is placed, because ItemPitch reads the first item's height.
            _instScrollItems.Add(item);
            item.GetLabel("Text_Value").Text = slot == 0 ? "" : slot.ToString();
            item.Box.AnchoredPosition = new Vector2(0, -slot * ItemPitch);
        }
    }

    private void Select(int slot) =>
        _selectedItemId = Math.Min(Math.Max(slot, IsBatting ? 0 : LowestBowlingSlot), _instScrollItems.Count - 1);

    /// <summary>
    /// The inverse of GetTargetElementYPosition. With height 110 and pitch 100, slot 3 rests at
    /// 355; a wheel let go at 396 gives 3.41 and selects 3.
    /// </summary>
    private void SelectNearest() => Select((int)MathF.Round((WheelY - (ItemHeight / 2)) / ItemPitch));

    private void OnScrollBegin(PointerEvent pointer, Node wheel) => _isScrolling = true;

    private void OnScrollMoved(PointerEvent pointer, Node wheel) =>
        RefreshPositionOfValue(Math.Clamp(WheelY + pointer.Delta.Y, 0, _instScrollItems.Count * ItemPitch));

    private void OnScrollEnded(PointerEvent pointer, Node wheel)
    {
        SelectNearest();
        _isScrolling = false;
    }
}
