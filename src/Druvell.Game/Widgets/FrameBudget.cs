namespace Quorvane.Druvell;

/// <summary>Points of work allowed in one frame, so that building a long list is spread over several.</summary>
public sealed class FrameBudget(float pointsPerFrame)
{
    private float spent;

    /// <summary>Counts a step; true when the frame's points are used up, and the caller should wait for the next frame.</summary>
    public bool Spend(float points)
    {
        spent += points;
        if (spent < pointsPerFrame - 1e-4f)
        {
            return false;
        }

        spent = 0;
        return true;
    }
}
