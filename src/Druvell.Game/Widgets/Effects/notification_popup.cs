namespace Quorvane.Druvell;

/// <summary>A small notice that is animated in and out, and switches itself off when its clip reports the end.</summary>
public sealed class notification_popup : Component
{
    public Label noti_text = null!;
    public Node AnimCtrler = null!;

    public void setText(string text) => noti_text.Text = text;

    public void EnableNotification(bool show)
    {
        Node.SetActive(true);
        AnimCtrler.Require<Animator>().SetFlag("show", show);
    }

    public void DisableThisNotification() => Node.SetActive(false);

    protected override void OnStart() => AnimCtrler.Require<AnimationHelper>().OnFinishEvent.AddListener(DisableThisNotification);
}
