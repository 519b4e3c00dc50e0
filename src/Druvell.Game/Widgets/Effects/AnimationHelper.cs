/*
 * Gives an animation's cues parameterless methods to call, each of which raises the matching
 * signal for listeners elsewhere. Separately, MakeCurrentPositionClip rewrites the animator's
 * "blank" clip so that it restores the node's present position and pivot.
 */
namespace Quorvane.Druvell;

/// <summary>Passes the cues of a clip on as signals.</summary>
public sealed class AnimationHelper : Component
{
    private const string BlankClip = "blank";

    public Node? rect;
    public Animator? animator;

    public Signal OnFinishEvent { get; } = new();

    public Signal OnStartLoadNextSceneEvent { get; } = new();

    public Signal OnStartLoadingAssetBundleEvent { get; } = new();

    public Signal OnStartChangingToNextLogoEvent { get; } = new();

    public void OnFinish() => OnFinishEvent.Invoke();

    public void OnStartLoadNextScene() => OnStartLoadNextSceneEvent.Invoke();

    public void OnStartLoadingAssetBundle() => OnStartLoadingAssetBundleEvent.Invoke();

    public void OnStartChangingToNextLogo() => OnStartChangingToNextLogoEvent.Invoke();

    /// <summary>Replaces the clip "blank" by one that holds the node where it is now.</summary>
    public void MakeCurrentPositionClip()
    {
        var (box, player) = ((rect ?? Node).Box, animator ?? Require<Animator>());
        // Read now and captured by the cue below, so the clip restores the values of this moment
        // even if the node has moved since; call again to hold a newer place.
        var (position, pivot) = (box.AnchoredPosition, box.Pivot);
        var hold = new Cue();
        hold.Call.AddListener(() => (box.AnchoredPosition, box.Pivot) = (position, pivot));
        // The old clip's trigger and follow-on settings are carried over; if there was none, a new
        // clip's defaults serve.
        var old = player.Find(BlankClip) ?? new Clip();
        player.Clips =
        [
            .. player.Clips.Where(clip => clip.Name != BlankClip),
            new Clip { Name = BlankClip, Trigger = old.Trigger, When = old.When, Auto = old.Auto, Next = old.Next, Cues = [hold] },
        ];
    }
}
