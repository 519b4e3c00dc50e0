namespace Quorvane.Druvell.Engine;

/// <summary>The steps of a frame, in their order. Components get their frame between input and routines.</summary>
internal enum FramePhase
{
    Input,
    Routines,
    Motion,

    /// <summary>Runs before the end of the frame and again after it, so that the picture is never stale.</summary>
    Layout,
    EndOfFrame,
}

/// <summary>A shared part of the stage that has work to do in each frame.</summary>
internal interface IStageSystem
{
    void Run(FramePhase phase);
}
