namespace Zandrofex.Platform.Graphics;

/// <summary>The id of a named shader value. A name converts to it by itself; keep the id where it is used every frame.</summary>
public readonly record struct ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = new() { [""] = 0 };
    private static readonly List<string> Names = [""];

    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty TintColor = "_TintColor";
    public static readonly ShaderProperty MainTex = "_MainTex";
    public static readonly ShaderProperty GreyScalar = "_GreyScalar";
    public static readonly ShaderProperty DepthScale = "_DepthScale";
    public static readonly ShaderProperty GradientTop = "_GradientTop";
    public static readonly ShaderProperty GradientBottom = "_GradientBottom";

    private ShaderProperty(int id) => Id = id;

    public int Id { get; }

    public string Name => Names[Id];

    public static implicit operator ShaderProperty(string name) => Named(name);

    public static ShaderProperty Named(string name)
    {
        if (Ids.TryAdd(name, Names.Count))
            Names.Add(name);
        return new ShaderProperty(Ids[name]);
    }

    public override string ToString() => Name;
}
