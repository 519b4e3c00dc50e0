using SkiaSharp;

namespace Quorvane.Druvell.Engine;

// Drawing parts of a tree from rasters kept of them: the backdrop under a changing node, and a branch that moves as one.
internal sealed partial class TreePainter
{
    private void MeetBackdrop(Backdrop backdrop, Node node)
    {
        if (node == _under)
        {
            // All that the backdrop holds was drawn before the node, as it stands; a frame it cannot be copied into is not
            // complete.
            if (!backdrop.CopyTo(painter.Canvas))
            {
                return;
            }

            _under = null;
            if (!_skipping)
            {
                Cover = backdrop.Cover;
                _coverHeld |= Cover is not null && Cover == SkipUntil;
            }
        }
        else if (_under is null && !_skipping)
        {
            backdrop.Meet(node, painter.Canvas, Cull!, Cover, OverKept);
        }
    }

    /// <summary>Draws a branch that moves as one from its raster where it may; false where it is drawn node by node.</summary>
    private bool DrawnWhole(MovesAsOne whole, Node node, in Matrix4x4 toPixels, float alpha)
    {
        if (Still || Grey || !(Tracks || Again) || !IsFlat(toPixels) || Flatten(toPixels) is not { } matrix
            || node.Get<Fader>() is { Enabled: true })
        {
            return false;
        }

        var screen = SKMatrix.CreateTranslation(-Origin.X, -Origin.Y).PreConcat(matrix);
        var toScreen = toPixels * Matrix4x4.CreateTranslation(-Origin.X, -Origin.Y, 0);
        // What it reached when last drawn, if that is known for the mapping it stands in now.
        var branch = node.Branch;
        var area = branch.Area;
        area.Offset(toPixels.M41, toPixels.M42);
        SKRectI? reached = branch.Known && branch.Mapping == WithoutTranslation(toPixels) ? AreaOf(area, Origin) : null;
        var raster = Again
            ? whole.DrawnFrom(screen, _frame, out var fromRaster)
            : whole.Decide(toScreen, screen, alpha, !node.BranchStale, reached, _frame, DrawAsItStands, out fromRaster);
        if (raster is null)
        {
            return false;
        }

        var toCanvas = SKMatrix.CreateTranslation(Origin.X, Origin.Y).PreConcat(fromRaster);
        painter.StampRaster(raster, toCanvas, alpha);
        if (Tracks)
        {
            // What lies within notes the area it would reach if drawn node by node, as the raster holds no more.
            var reach = toCanvas.MapRect(SKRect.Create(raster.Width, raster.Height));
            node.DrawnArea = AreaOf(reach, Origin);
            _branch = Union(_branch, reach);
            var own = toPixels;
            _ = Reach(node, ref own);
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (node.Child(i) is { ActiveSelf: true } child)
                {
                    NoteReach(child, ChildToPixels(child, own));
                }
            }

            // One more frame, drawn node by node once the branch stands still, makes it sharp.
            Stage.Invalidate(node.Parent ?? node);
        }

        return true;

        void DrawAsItStands(SKCanvas canvas, Matrix4x4 toRaster)
        {
            using var own = new Painter { Canvas = canvas };
            new TreePainter(own) { Still = true, StartsLayer = StartsLayer }.Draw(node, toRaster, 1);
        }
    }
}
