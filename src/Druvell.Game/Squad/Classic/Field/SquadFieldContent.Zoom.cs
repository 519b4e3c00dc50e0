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
        if (isZooming)
        {
            OpenClear();
        }
    }

    public void UpdateZooming()
    {
        FitPanel();
        var scale = FitScale() * (isZooming ? zoomedScale : 1);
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

    /// <summary>The position is not used: the zoom opens where the overlays hide the least.</summary>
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
        var (view, size) = (fieldScrollRect.Box.Size, field.Box.Size);
        return size.X <= 0 || size.Y <= 0 || view.X <= 0 || view.Y <= 0 ? 1 : MathF.Min(1, MathF.Min(view.X / size.X, view.Y / size.Y));
    }

    /// <summary>
    /// At rest the field keeps below the formation button, so that the button covers no shirt; zoomed, it pans under the
    /// button anyway, so it takes the whole card and the band above it goes.
    /// </summary>
    private void FitPanel()
    {
        if (fieldScrollRect.Node.Parent is not { Box: var panel })
        {
            return;
        }

        restPanelTop ??= panel.OffsetMax.Y;
        var top = isZooming ? -panel.OffsetMin.Y : restPanelTop.Value;
        if (panel.OffsetMax.Y != top)
        {
            panel.OffsetMax = panel.OffsetMax with { Y = top };
            Layout.Flush();
            fieldScrollRect.Node.Get<ScaleToFit>()?.Apply();
        }
    }

    /// <summary>
    /// A zoom opens on the part of the field where no shirt or forbidden mark lies under the formation button, the zoom
    /// button or the keeper's and bowler's pads, or as few as can be; of those views, on the one that shows the most of
    /// them whole and cuts the fewest at its edges, and of views alike in that, on the one nearest the middle.
    /// </summary>
    private void OpenClear()
    {
        // The spots move with the pan in step, so two views measure where they stand in all the others.
        const int steps = 48;
        var covers = Overlays().ToList();
        var view = fieldScrollRect.Box.WorldRect;
        PanTo(Vector2.Zero);
        var (from, start) = (Keep().ToList(), field.Box.WorldRect.Min);
        PanTo(Vector2.One);
        var travel = field.Box.WorldRect.Min - start;
        var middle = new Vector2(0.5f, 0.5f);
        var best = (Score: (Hidden: int.MaxValue, Shown: 0, Cut: 0), Off: float.MaxValue, At: middle);
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; j <= steps; j++)
            {
                var at = new Vector2(i, j) / steps;
                var spots = from.Select(spot => spot with { X = spot.X + travel.X * at.X, Y = spot.Y + travel.Y * at.Y })
                    .Where(view.Overlaps).ToList();
                var hidden = spots.Count(spot => covers.Any(cover => cover.Overlaps(spot)));
                var whole = spots.Count(view.Encloses);
                var score = (Hidden: hidden, Shown: whole - hidden, Cut: spots.Count - whole);
                var off = Vector2.DistanceSquared(at, middle);
                if (Better(score, best.Score) ?? off < best.Off)
                {
                    best = (score, off, at);
                }
            }
        }

        PanTo(best.At);

        static bool? Better((int Hidden, int Shown, int Cut) a, (int Hidden, int Shown, int Cut) b) =>
            a.Hidden != b.Hidden ? a.Hidden < b.Hidden : a.Shown != b.Shown ? a.Shown > b.Shown : a.Cut != b.Cut ? a.Cut < b.Cut : null;
    }

    private void PanTo(Vector2 at)
    {
        fieldScrollRect.HorizontalPosition = at.X;
        fieldScrollRect.VerticalPosition = at.Y;
        Layout.Flush();
    }

    /// <summary>What stands over the zoomed field, on the screen.</summary>
    private IEnumerable<Rect> Overlays()
    {
        Layout.Flush();
        var buttons = new[] { powerPlayButton.Node, regularButton.Node, zoomButtonRect };
        return buttons.Where(node => node.ActiveInHierarchy)
            .Concat(FieldArea.specialPositionList.Select(pad => pad.SelfObject).Where(node => node.ActiveInHierarchy))
            .Select(node => node.Box.WorldRect);
    }

    /// <summary>The spots on the screen of the field's shirts and shown forbidden marks, which no overlay should hide.</summary>
    private IEnumerable<Rect> Keep() =>
        FieldArea.innerFieldList.Concat(FieldArea.outerFieldList)
            .SelectMany(marker => marker.SelfObject.Children.Where(child => child.Get<PlayerEntity>() is not null)
                .Concat(marker.IsForbid ? [marker.SelfObject.At("NoPlace")] : []))
            .Where(node => node.ActiveInHierarchy)
            .Select(node => node.Box.WorldRect);

    private void SetPanning(bool enable) => fieldScrollRect.Enabled = enable;

    private void SetTableExpandEnabled(bool enable)
    {
        if (Host?.TableExpandPage is { } panel)
        {
            panel.Enabled = enable;
        }
    }
}
