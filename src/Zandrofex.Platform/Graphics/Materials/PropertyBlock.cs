/*
 * Keeps a list of entries, each pairing a property's id with four numbers and a texture. Floats,
 * colours, vectors and texture tiling all share those four numbers, so the typed getters and
 * setters are conversions around GetVector and SetVector. Every setter ends in Put, which replaces
 * the whole entry, so each first reads back the half it does not change.
 */
using System.Runtime.InteropServices;

namespace Zandrofex.Platform.Graphics;

/// <summary>Shader values by name. A renderer's block overrides its material, which overrides the globals.</summary>
public sealed class PropertyBlock
{
    [Authored] private List<Entry> entries = [];

    public bool IsEmpty => entries.Count == 0;

    /// <summary>
    /// A view of the list's own storage, not a copy, so don't add or remove entries while holding
    /// it.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public bool Has(ShaderProperty property) => IndexOf(property) >= 0;

    public void Clear() => entries.Clear();

    public void CopyFrom(PropertyBlock source)
    {
        // Without this check, copying a block onto itself would clear the source before reading
        // it.
        if (source == this)
            return;
        entries.Clear();
        entries.AddRange(source.Entries);
    }

    public float GetFloat(ShaderProperty property, float fallback = 0f) => GetVector(property, new Vector4(fallback)).X;

    public Colour GetColour(ShaderProperty property, Colour fallback = default) => Colour.From(GetVector(property, fallback.ToVector4()));

    /// <summary>
    /// The fallback serves only when there is no entry. One made by SetTexture alone yields (1, 1,
    /// 0, 0).
    /// </summary>
    public Vector4 GetVector(ShaderProperty property, Vector4 fallback = default) =>
        IndexOf(property) is >= 0 and var index ? entries[index].Value : fallback;

    /// <summary>
    /// Null means either no entry or an entry without a texture; Has tells them apart.
    /// </summary>
    public Texture? GetTexture(ShaderProperty property) => IndexOf(property) is >= 0 and var index ? entries[index].Texture : null;

    public Vector2 GetTextureScale(ShaderProperty property) => GetVector(property, Entry.WholeTexture).AsVector2();

    public Vector2 GetTextureOffset(ShaderProperty property)
    {
        var tiling = GetVector(property, Entry.WholeTexture);
        return new Vector2(tiling.Z, tiling.W);
    }

    /// <summary>
    /// Fills all four components, of which GetFloat reads X.
    /// </summary>
    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value));

    public void SetColour(ShaderProperty property, Colour value) => SetVector(property, value.ToVector4());

    public void SetVector(ShaderProperty property, Vector3 value) => SetVector(property, new Vector4(value, 0f));

    public void SetVector(ShaderProperty property, Vector4 value) => Put(new Entry(property, value, GetTexture(property)));

    public void SetTexture(ShaderProperty property, Texture? texture) =>
        Put(new Entry(property, GetVector(property, Entry.WholeTexture), texture));

    /// <summary>
    /// Scaling an unset property by (2, 3) stores (2, 3, 0, 0) with a null texture, and Has is true
    /// from then on.
    /// </summary>
    public void SetTextureScale(ShaderProperty property, Vector2 scale) =>
        SetVector(property, GetVector(property, Entry.WholeTexture) with { X = scale.X, Y = scale.Y });

    public void SetTextureOffset(ShaderProperty property, Vector2 offset) =>
        SetVector(property, GetVector(property, Entry.WholeTexture) with { Z = offset.X, W = offset.Y });

    private void Put(Entry entry)
    {
        if (IndexOf(entry.Property) is >= 0 and var index)
            entries[index] = entry;
        else
            entries.Add(entry);
    }

    /// <summary>
    /// A linear search by id, run at least once by every typed get and twice by a set.
    /// </summary>
    private int IndexOf(ShaderProperty property)
    {
        var all = Entries;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Property.Id == property.Id)
                return i;
        }

        return -1;
    }

    /// <summary>One value. That of a texture holds its scale, then its offset.</summary>
    public readonly record struct Entry(ShaderProperty Property, Vector4 Value, Texture? Texture)
    {
        public static Vector4 WholeTexture => new(1f, 1f, 0f, 0f);
    }
}
