/*
 * Fits a popup's content box to the screen by blending between two fixed sizes according to the
 * aspect ratio. UpdateLayout does all the work and leaves its intermediate values in public
 * fields; it runs on create, enable and start, and on each frame only while isUpdateEditor is set.
 */
namespace Quorvane.Druvell;

/// <summary>Sizes the New Year greeting between its tablet shape (4:3) and its tallest phone shape.</summary>
public sealed class LayoutNewyearPopup : Component
{
    public const float IphoneRatio = 2.164251f;
    public const float IpadRatio = 1.3333334f;

    public Node? content;
    public RectLayoutObject? obj_title, obj_frame;
    public List<RectLayoutObject?> obj_group_list = [];
    public float iphone_width = 1245, ipad_width = 1544, iphone_height = 765, ipad_height = 1214;
    public bool isUpdateEditor;
    public float screen_ratio, ratio, iphone_ratio, ipad_ratio, current_width, current_height, current_t;

    public void UpdateLayout()
    {
        (iphone_ratio, ipad_ratio) = (IphoneRatio, IpadRatio);
        screen_ratio = Screen.Aspect;
        ratio = Math.Clamp(screen_ratio, IpadRatio, IphoneRatio);
        // The divisor is the span between the two ratios, so 4:3 gives 0 and the tallest shape 1.
        // An aspect of 1.7488 gives about 0.5, hence a size of about 1394.5 by 989.5.
        current_t = (ratio - IpadRatio) / 0.8309177f;
        current_width = Maths.Lerp(ipad_width, iphone_width, Math.Clamp(current_t, 0, 1));
        current_height = Maths.Lerp(ipad_height, iphone_height, Math.Clamp(current_t, 0, 1));
        if (content is null)
        {
            return;
        }

        content.Box.SizeDelta = new Vector2(current_width, current_height);
        // The title and frame get the same blend factor as the list; null entries are skipped.
        foreach (var entry in obj_group_list.Append(obj_title).Append(obj_frame))
        {
            entry?.SetBaseToMax(current_t);
        }
    }

    protected override void OnCreate() => UpdateLayout();

    protected override void OnEnable() => UpdateLayout();

    protected override void OnStart() => UpdateLayout();

    protected override void OnFrame()
    {
        if (isUpdateEditor)
        {
            UpdateLayout();
        }
    }
}
