using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Druvell.Engine;

/// <summary>Something that lives on the stage until it is destroyed: a node or a component.</summary>
public abstract class SceneObject
{
    /// <summary>True from the moment of destruction. Writing to a gone object is harmless.</summary>
    public bool IsGone { get; private protected set; }

    /// <summary>True once the destroy hooks have run, which is when its routines and tweens end.</summary>
    internal bool IsFinished { get; private protected set; }

    /// <summary>Takes the object out of play at once; its hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsGone)
        {
            Withdraw();
            Stage.Current.Lifecycle.FinishAtFrameEnd(this);
        }
    }

    /// <summary>Destroys the object after that many seconds of game time.</summary>
    public void Destroy(float afterSeconds) => Stage.Current.Lifecycle.DestroyAt(this, Clock.Time + afterSeconds);

    /// <summary>Destroys the object and runs its hooks before returning.</summary>
    public void DestroyNow()
    {
        if (!IsGone)
        {
            Withdraw();
        }

        Finish();
    }

    internal abstract void Withdraw();

    internal abstract void Finish();
}

/// <summary>The test for references that may be empty or may outlive their object.</summary>
public static class SceneObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? value) => value is { IsGone: false };

    /// <summary>The object, or null when it is gone: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? value) where T : SceneObject => value.IsAlive() ? value : null;
}
