namespace Quorvane.Druvell;

/// <summary>Zooming and panning the field, by its button or by holding a lifted player over it.</summary>
public sealed partial class SquadFieldContent
{
    public void ToggleZoom()
    {
        isZooming = !isZooming;
        SetZoomIconButton(isZooming);
        SetPanning(isZooming);
        fieldOutline.Node.SetActive(!isZooming);
        SetTableExpandEnabled(!isZooming);
        UpdateZooming();
    }

    public void UpdateZooming()
    {
        var fit = FitScale();
        var rest = RoomScale(restRoom) is var grown && float.IsFinite(grown) ? MathF.Max(1, grown) : 1;
        var zoom = MathF.Min(MathF.Min(zoomedScale, RoomScale(zoomRoom)), ClearScale() / fit);
        var scale = fit * (isZooming ? MathF.Max(rest, zoom) : rest);
        field.LocalScale = new Vector3(scale, scale, 1);
        if (!isZooming)
        {
            field.Box.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>
    /// Back to the whole field. A hold zoom undone here is forgotten too, or the drop that ends the hold would zoom the field
    /// in again.
    /// </summary>
    public void ResetZoom()
    {
        isZooming = false;
        isAutoZoomed = false;
        SetZoomIconButton(false);
        SetPanning(false);
        UpdateZooming();
        fieldOutline.Node.SetActive(true);
        SetTableExpandEnabled(true);
    }

    public void SetZoomIconButton(bool isInZoomMode) => zoomIcon.Sprite = zoomIconList[isInZoomMode ? 0 : 1];

    public void StartAutoZoom()
    {
        Log.Info("Start AutoZoom");
        timer = durationThreshold;
        autoZoom ??= StartRoutine(HoldToZoom());
    }

    public void CancelAutoZoom()
    {
        Log.Info("Stop AutoZoom");
        autoZoom?.Stop();
        autoZoom = null;
    }

    /// <summary>The position is not used: the field zooms about its own centre.</summary>
    public void AutoZoom(Vector2 relativePos)
    {
        ToggleZoom();
        isAutoZoomed = true;
    }

    private IEnumerator HoldToZoom()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            timer -= Clock.DeltaTime;
            if (timer <= 0)
            {
                AutoZoom(Input.Position);
                yield break;
            }
        }
    }

    protected override void OnSizeChanged() => UpdateZooming();

    /// <summary>At rest the whole field fits its view, however the canvas shares its width.</summary>
    private float FitScale()
    {
        Layout.Flush();
        return MathF.Min(1, RoomScale(field.Box.Size));
    }

    /// <summary>The scale at which a room of the given size, in the view's units, just fills the view; none gives no bound.</summary>
    private float RoomScale(Vector2 room)
    {
        var view = fieldScrollRect.Box.Size;
        return room.X <= 0 || room.Y <= 0 || view.X <= 0 || view.Y <= 0
            ? float.PositiveInfinity
            : MathF.Min(view.X / room.X, view.Y / room.Y);
    }

    /// <summary>
    /// The largest scale at which the field, standing in the middle of its view, keeps its drawing's edge off every pad and
    /// button over it. The drawing fills the ellipse inscribed in the field's box, so the edge reaches a box first at the
    /// box's point nearest the middle, measured in the ellipse's own proportions.
    /// </summary>
    private float ClearScale()
    {
        var (view, local, size) = (fieldScrollRect.Box.WorldRect, fieldScrollRect.Box.Size, field.Box.Size);
        if (local.X <= 0 || local.Y <= 0 || size.X <= 0 || size.Y <= 0)
        {
            return float.PositiveInfinity;
        }

        var half = size / 2 * (view.Size / local);
        var bound = float.PositiveInfinity;
        foreach (var cover in zoomClearOf.Where(node => node.ActiveInHierarchy).Select(node => node.Box.WorldRect))
        {
            var nearest = Vector2.Clamp(view.Centre, cover.Min, cover.Max) - view.Centre;
            var reach = (nearest / half).Length();
            if (reach > 0)
            {
                bound = MathF.Min(bound, reach);
            }
        }

        return bound;
    }

    private void SetPanning(bool enable) => fieldScrollRect.Enabled = enable;

    private void SetTableExpandEnabled(bool enable)
    {
        if (Host?.TableExpandPage is { } panel)
        {
            panel.Enabled = enable;
        }
    }
}
