/*
 * Walks content as a graph of objects, collecting problems on the way. Each source is built, its
 * value is followed field by field, and a reference to a scene object queues the whole tree that
 * holds it. One visited set spans all sources, which ends cycles and means that shared content is
 * reported only under the first route that reached it.
 */
using System.Collections;
using System.Reflection;

namespace Zandrofex.Playtest;

/// <summary>Follows every authored reference from the scenes, the resources and the content's own templates.</summary>
internal sealed class ContentWalk(TextCheck texts)
{
    /// <summary>
    /// Compares by identity, so two separate objects with equal contents are both checked.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<SceneObject> trees = [];
    private readonly NullabilityInfoContext nullability = new();

    public List<Finding> Findings { get; } = [];

    /// <summary>The classes of the components that the game can reach: a template that nothing refers to does not count.</summary>
    public HashSet<Type> ComponentTypes { get; private set; } = [];

    public int ObjectCount { get; private set; }

    public void VisitEverything()
    {
        foreach (var scene in SceneLoader.RegisteredNames)
            VisitSource(scene, () => SceneLoader.BuildDormant(scene).Roots);
        // The paths are copied first, so loading cannot disturb the loop by changing the
        // collection.
        foreach (var path in ResourceFolders.Paths.ToList())
            VisitSource(path, () => ResourceFolders.Load<object>(path));
        // Must be taken before the template properties are visited: their components are checked
        // for problems too, but would otherwise all count as reachable.
        ComponentTypes = [.. visited.OfType<Component>().Select(component => component.GetType())];

        foreach (var property in TemplateProperties())
            VisitSource($"{property.DeclaringType!.Name}.{property.Name}", () => property.GetValue(null));
    }

    private static IEnumerable<PropertyInfo> TemplateProperties() =>
        typeof(GameContent).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(SceneItem)));

    private void VisitSource(string source, Func<object?> build)
    {
        try
        {
            VisitValue(build(), source);
            // Trees found while visiting a tree join the same queue, so references from tree to
            // tree do not deepen the recursion.
            while (trees.TryDequeue(out var root))
                VisitTree(root);
        }
        catch (Exception failure)
        {
            // A failing source becomes a finding, and the walk goes on with the next one.
            Findings.Add(new Finding($"cannot be built: {failure.GetBaseException()}", source));
        }
    }

    private void VisitTree(SceneObject root)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            ObjectCount++;
            foreach (var component in node.Components)
                VisitRecord(component, $"{node.Scene.Name}:{node.Path} {component.GetType().Name}");
        }
    }

    private void VisitValue(object? value, string where)
    {
        switch (value)
        {
            case null or Asset or Delegate or Type or Enum:
                break;
            // Must precede the IEnumerable case, because a string is also a sequence of
            // characters.
            case string text:
                Report(texts.UnknownIdsIn(text), where);
                break;
            case SceneItem { SceneObject: null }:
                Report(["refers to a component that is on no object"], where);
                break;
            case SceneItem item:
                // A reference to any part of a tree leads to its root, so the tree is queued once
                // however many of its parts are referred to.
                if (visited.Add(item.Transform.Root))
                    trees.Enqueue(item.Transform.Root.SceneObject);
                break;
            case IEnumerable items:
                foreach (var item in items)
                    VisitValue(item, where);
                break;
            default:
                VisitRecord(value, where);
                break;
        }
    }

    private void VisitRecord(object record, string where)
    {
        // Value types skip the visited set: each is boxed anew, so its identity says nothing.
        if (record.GetType().IsPrimitive || (!record.GetType().IsValueType && !visited.Add(record)))
            return;
        Report(record switch { Invoker invoker => invoker.FindProblems(), Animator animator => animator.FindProblems(), _ => [] }, where);
        foreach (var field in AuthoredFields.Of(record.GetType()))
        {
            var value = field.GetValue(record);
            // A null is a problem only where the field's declared type does not allow it: string
            // is reported, string? is not.
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                Report(["is not set"], $"{where}.{field.Name}");
            VisitValue(value, $"{where}.{field.Name}");
        }
    }

    private void Report(IEnumerable<string> problems, string where) => Findings.AddRange(problems.Select(problem => new Finding(problem, where)));
}
