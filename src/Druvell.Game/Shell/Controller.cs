namespace Quorvane.Druvell;

/// <summary>The data behind a <see cref="View{M}"/>.</summary>
public class Model;

/// <summary>The nodes that show a model.</summary>
public abstract class View<M>
    where M : Model
{
    public M Model = null!;

    public virtual void ApplyView(M model) => Model = model;

    public abstract void Destroy();
}

/// <summary>Makes a model and its view, and owns both.</summary>
public class Controller<V, M>
    where V : View<M>, new()
    where M : Model, new()
{
    public readonly V View = new();
    public readonly M Model = new();

    public Controller() => View.ApplyView(Model);

    public virtual void Destroy() => View.Destroy();
}
