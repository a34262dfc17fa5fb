namespace Zandrofex.Platform.Scenes;

/// <summary>Makes object trees that never run and exist to be instantiated.</summary>
public static class Template
{
    /// <summary>Content keeps the result, so that it is built on first use: <c>Barrel => field ??= Template.Build(…)</c>.</summary>
    public static SceneObject Build(string name, Action<SceneObject> build) =>
        Build(name, root =>
        {
            build(root);
            return root;
        });

    /// <summary>As above, for a template that is known by one of its components.</summary>
    public static T Build<T>(string name, Func<SceneObject, T> build) where T : SceneItem
    {
        using var scope = SceneLoader.BuildIn(LoadedScene.Templates);
        return build(new SceneObject(name));
    }

    /// <summary>A template of one object with one component.</summary>
    public static T Of<T>(T component, string? name = null) where T : Component => Build(name ?? typeof(T).Name, root => root.Add(component));
}
