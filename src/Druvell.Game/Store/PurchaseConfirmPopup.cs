/*
 * Shows a turning spinner over the shop from Show until Finish. Show resets the elapsed time and
 * the angle, so the popup can be used again; Update advances the turn, and Finish stops it and
 * hides the popup.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Covers the shop while a purchase runs.</summary>
public sealed class PurchaseConfirmPopup : CustomPopup
{
    private const float SpinSeconds = 20;
    private const float SpinDegrees = -1000;

    private readonly Node _spinner;
    private readonly Label _loadText;
    private bool _isRotating;
    private float _timeElapsed;

    public PurchaseConfirmPopup()
    {
        _spinner = Self.GetChildGameObject("Container/Panel_Main/Img_load");
        _loadText = Self.GetLabel("Container/Panel_Main/Text_Load");
        Self.Name = nameof(PurchaseConfirmPopup);
        Self.GetPicture("Image_Background").Enabled = false;
    }

    protected override string PrefabName => "ConfirmationPopup";

    public override void Show()
    {
        Open();
        _loadText.Text = "Loading...";
        _timeElapsed = 0;
        _isRotating = true;
        Turn(0);
    }

    public override void Update()
    {
        // The spinner turns 50 degrees a second: after 5 seconds the share is 0.25 and the angle
        // -250. After 20 seconds it stands still, but the popup stays open until Finish.
        if (_isRotating && _timeElapsed < SpinSeconds)
        {
            Turn(_timeElapsed / SpinSeconds);
            _timeElapsed += Clock.DeltaTime;
        }
    }

    public void Finish(bool success)
    {
        if (success)
        {
            SoundManager.Play("ui_success");
        }

        _isRotating = false;
        Turn(1);
        Hide();
    }

    private void Turn(float share) => _spinner.LocalAngles = new Vector3(0, 0, SpinDegrees * share);
}
