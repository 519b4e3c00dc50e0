namespace Quorvane.Druvell;

/// <summary>A trophy's animation: a picture holding its frames in a grid, cut into frames on first use.</summary>
public sealed class TrophyAnimSheet
{
    public Sprite? spriteSheet;
    public int col;
    public int row;

    private Sprite[]? sprites;

    /// <summary>Cuts the frames, the top-left cell first, then left to right and downwards; false without a grid.</summary>
    public bool CreateSprite()
    {
        if ((col == 0 && row == 0) || spriteSheet is null)
        {
            return false;
        }

        if (col <= 0 || row <= 0)
        {
            sprites = [];
            return true;
        }

        var cell = new Vector2(MathF.Floor(spriteSheet.Size.X / col), MathF.Floor(spriteSheet.Size.Y / row));
        sprites = new Sprite[col * row];
        for (var i = 0; i < row; i++)
        {
            for (var j = 0; j < col; j++)
            {
                var frame = j + (i * col);
                sprites[frame] = spriteSheet.Cut(new Vector2(cell.X * j, cell.Y * (row - 1 - i)), cell, $"Frame{frame}");
            }
        }

        return true;
    }

    public int GetMaxKeyFrame() => sprites?.Length ?? 0;

    public Sprite? GetFrame(int iFrame)
    {
        if (sprites is null && !CreateSprite())
        {
            Log.Error("This trophy don't have animate sprite sheet or maybe some setting is incorrect.");
            return null;
        }

        return sprites is { Length: > 0 } frames ? frames[Math.Clamp(iFrame, 0, frames.Length - 1)] : null;
    }
}
