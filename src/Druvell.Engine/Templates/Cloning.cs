using System.Collections;

namespace Quorvane.Druvell.Engine;

/// <summary>Copies live subtrees.</summary>
public static class Cloning
{
    /// <summary>
    /// Makes a deep copy under the parent. A component's public members are copied, and those that templates set; what pointed
    /// into the subtree points into the copy. Listeners added by code, routines and tweens stay behind.
    /// </summary>
    public static Node Clone(this Node source, Node? parent = null)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var nodes = source.Descendants(includeInactive: true).ToArray();
        foreach (var node in nodes)
        {
            CopyNode(node, node == source ? parent : (Node)copies[node.Parent!], copies);
        }

        foreach (var component in nodes.SelectMany(node => node.Components))
        {
            CopyMembers(component, copies[component], copies);
        }

        var root = (Node)copies[source];
        root.Awaken();
        return root;
    }

    /// <summary>Clones the component's node and answers the component's own copy.</summary>
    public static T Clone<T>(this T source, Node? parent = null) where T : Component =>
        (T)source.Node.Clone(parent).Components[source.Node.Components.ToList().IndexOf(source)];

    private static void CopyNode(Node node, Node? parent, Dictionary<object, object> copies)
    {
        var copy = Node.CreateDormant(node.Name, parent);
        (copies[node], copies[node.Box]) = (copy, copy.Box);
        copy.LocalPosition = node.LocalPosition;
        copy.Box.CopyFrom(node.Box);
        (copy.LocalRotation, copy.LocalScale, copy.Tag) = (node.LocalRotation, node.LocalScale, node.Tag);
        copy.SetActive(node.ActiveSelf);
        foreach (var component in node.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
    }

    private static void CopyMembers(object source, object target, Dictionary<object, object> copies)
    {
        foreach (var member in Member.AllOf(source.GetType()))
        {
            if (member.NotCloned || !(member.IsPublic || member.IsAuthored))
            {
                continue;
            }

            var value = member.Get(source);
            if (value is SignalBase signal)
            {
                member.SignalOf(target).Bindings.AddRange(signal.Bindings.Select(listener => Retarget(listener, copies)));
            }
            else if (value is not (Delegate or Routine or Tween))
            {
                member.Set(target, Copy(value, copies));
            }
        }
    }

    private static object? Copy(object? value, Dictionary<object, object> copies)
    {
        if (value is null or SceneObject or Box || copies.ContainsKey(value))
        {
            return value is null ? null : copies.GetValueOrDefault(value, value);
        }

        var type = value.GetType();
        if (value is Array { Rank: 1 } array)
        {
            var items = (Array)array.Clone();
            for (var i = 0; i < items.Length; i++)
            {
                items.SetValue(Copy(array.GetValue(i), copies), i);
            }

            return items;
        }

        // Only collections and the records of templates belong to the component; any other object is shared.
        var isCollection = value is IList or IDictionary && type.GetConstructor(Type.EmptyTypes) is not null;
        if (!isCollection && !Array.Exists(Member.AllOf(type), member => member.IsAuthored))
        {
            return value;
        }

        var copy = copies[value] = Activator.CreateInstance(type)!;
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                ((IDictionary)copy)[Copy(entry.Key, copies)!] = Copy(entry.Value, copies);
            }
        }
        else if (value is IList list)
        {
            foreach (var item in list)
            {
                ((IList)copy).Add(Copy(item, copies));
            }
        }
        else
        {
            CopyMembers(value, copy, copies);
        }

        return copy;
    }

    private static Delegate Retarget(Delegate listener, Dictionary<object, object> copies) => listener.Target is FixedCall call
        ? new FixedCall((SceneObject)Copy(call.Target, copies)!, call.Method, (object?[])Copy(call.Arguments, copies)!).Listener
        : listener.Method.CreateDelegate(listener.GetType(), Copy(listener.Target, copies));
}
