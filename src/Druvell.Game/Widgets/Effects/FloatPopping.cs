/*
 * Starts icon pops and answers how long each is planned to take. Its public spawn methods end in
 * Pop, which settles the canvas, loads the template on first need, creates a new PopObject there
 * and lets the passed lambda start the animation. The same time fields feed both the animation and
 * the answer.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

/// <summary>Pops one icon at a node and can send it on to another. Each spawn answers how long that takes.</summary>
public sealed class FloatPopping : Component
{
    /// <summary>Where the icons are put; the classic top bar when unset.</summary>
    public Node? canvasToSpawn;
    public Template? popObject;
    public float popTime = 0.6f;
    public float fadeTime = 0.2f;
    public float flyTime = 1;

    /// <summary>
    /// A length in seconds, not a moment: it holds what the latest spawn returned.
    /// </summary>
    public float endTime { get; private set; }

    public float SpawnFromObject(Node target, IconType type) => Pop(popTime, pop => pop.Spawn(type, popTime, target));

    /// <summary>
    /// Passes an empty name rather than null, so PopObject keeps the name label active without
    /// text.
    /// </summary>
    public float SpawnFromObject(Node target, IconType type, string number) => SpawnFromObject(target, type, "", number);

    public float SpawnFromObject(Node target, IconType type, string name, string number) =>
        Pop(popTime, pop => pop.Spawn(name, type, number, popTime, target));

    /// <summary>
    /// The three phases run one after another, so the default times add up to 0.6 + 0.2 + 1 = 1.8
    /// seconds.
    /// </summary>
    public float SpawnObject(Node SpawnFromObject, Node SpawnToObject, IconType type) =>
        Pop(popTime + fadeTime + flyTime, pop => pop.Spawn(type, popTime, fadeTime, flyTime, SpawnFromObject, SpawnToObject));

    public float SpawnObject(Node SpawnFromObject, Node SpawnToObject, IconType type, string name, string number) => Pop(
        popTime + fadeTime + flyTime,
        pop => pop.Spawn(name, type, number, popTime, fadeTime, flyTime, SpawnFromObject, SpawnToObject));

    public void SetCanvasToSpawn() => canvasToSpawn = canvasToSpawn.IfAlive() ?? TopMenu.instance.IfAlive()?.Node;

    private float Pop(float seconds, Action<PopObject> start)
    {
        SetCanvasToSpawn();
        popObject ??= Template.Load("Effects/PopObject");
        start(popObject.Spawn<PopObject>(canvasToSpawn));
        return endTime = seconds;
    }
}
