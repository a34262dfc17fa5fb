namespace Zandrofex.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name in any loaded scene. A name with slashes goes on through its children.</summary>
    public static SceneObject? Find(string name)
    {
        var steps = name.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == steps[0])
            .Select(candidate => steps.Length == 1 ? candidate : candidate.Transform.Find(steps[1])?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <exception cref="UndefinedTagException">No content has ever defined or used the tag.</exception>
    public static SceneObject? FindWithTag(string tag) =>
        Tags.IsDefined(tag) ? ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag) : throw new UndefinedTagException(tag);

    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    /// <summary>Every component of a type in the loaded scenes. Slow: not for per-frame code.</summary>
    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        FindComponents(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindComponents{T}(bool)"/>, into a list that is emptied first, so that one who looks often can keep it.</summary>
    public static void FindComponents<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        foreach (var root in SceneLoader.AllRoots.Where(root => includeInactive || root.ActiveInHierarchy))
            root.CollectInChildren(found, includeInactive);
    }

    /// <summary>This object and everything below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                pending.Push(next.Transform.GetChild(i).SceneObject);
        }
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        SceneLoader.AllRoots.SelectMany(root => root.SelfAndDescendants()).Where(candidate => candidate.ActiveInHierarchy);
}
