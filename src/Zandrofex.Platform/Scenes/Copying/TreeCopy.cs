/*
 * Clones a scene object with its components and children in two passes. Instantiate has CopyTree
 * build the tree under an inactive root with blank components, noting sources and their copies in
 * counterparts. Only then does it carry the authored fields over through AuthoredFields, which
 * calls back into CopyValue for field types that can't be shared. CopyValue swaps a known source
 * for its counterpart and shares or deep copies the rest. The maps belong to one copy, so each
 * Instantiate starts with a new instance.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Zandrofex.Platform.Scenes;

/// <summary>One deep copy of an object tree. References into the tree lead into the copy; those outside stay shared.</summary>
internal sealed class TreeCopy
{
    /// <summary>
    /// Keyed by reference, since two records that compare equal must still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static T Instantiate<T>(T source, Transform? parent, (Vector3 Position, Quaternion Rotation)? worldPose) where T : SceneItem
    {
        if (!source.Exists())
            throw new ArgumentException("The object to instantiate is missing or destroyed.", nameof(source));

        var copy = new TreeCopy();
        var root = copy.CopyTree(source.SceneObject, parent.OrNull(), active: false);
        // Fields wait until the whole tree exists, so that a component on the root which refers to
        // one on the last child finds its counterpart instead of keeping the source's.
        foreach (var (from, to) in copy.components)
            AuthoredFields.Copy(from, to, copy);
        if (worldPose is var (position, rotation))
            root.Transform.SetPose(position, rotation);
        // Fields and pose are in place before the root is switched on, so the hooks that this sets
        // off see the finished copy.
        root.SetActive(source.SceneObject.ActiveSelf);
        return (T)copy.counterparts[source];
    }

    public object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        if (counterparts.TryGetValue(value, out var counterpart))
            return counterpart;
        // A SceneItem that gets this far lies outside the tree and stays shared. Arrays implement
        // IList too, so their case must come first: Add fails on a fixed size.
        return value switch
        {
            SceneItem => value,
            _ when AuthoredFields.IsShared(value.GetType()) => value,
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            IEnumerable => throw new NotSupportedException($"An authored {value.GetType().Name} cannot be copied: use a list, or mark it [RunTime]."),
            _ => CopyRecord(value),
        };
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent, bool active)
    {
        // The parent may lie within the source, whose children must be read before the copy joins them.
        var children = source.Transform.Children.ToArray();
        var copy = new SceneObject(source.Name, parent, active) { Tag = source.Tag, Layer = source.Layer };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        counterparts[source] = copy;
        counterparts[source.Transform] = copy.Transform;

        foreach (var component in source.ComponentList)
        {
            var blank = (Component)Blank(component);
            copy.Attach(blank);
            components.Add((component, blank));
        }

        foreach (var child in children)
            CopyTree(child.SceneObject, copy.Transform, child.SceneObject.ActiveSelf);
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (!AuthoredFields.IsShared(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Blank(source);
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Blank(source);
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object source)
    {
        // A boxed struct is duplicated whole and keeps its unauthored fields, while those of a
        // class start as its constructor leaves them.
        var copy = source.GetType().IsValueType ? RuntimeHelpers.GetObjectValue(source) : Blank(source);
        AuthoredFields.Copy(source, copy, this);
        return copy;
    }

    private object Blank(object source)
    {
        try
        {
            // Noted before the caller fills it, so that a list or record which leads back to
            // itself ends at the copy under way.
            return counterparts[source] = Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        }
        catch (MissingMethodException failure)
        {
            throw new NotSupportedException($"To be copied, {source.GetType().Name} needs a constructor without parameters. To be shared, it must be an Asset.", failure);
        }
    }
}
