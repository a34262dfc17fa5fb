using System.IO.Compression;
using System.Text;

namespace Zandrofex.Platform.Storage;

/// <summary>
/// A zip file of data, never code: pictures, WAV sounds and texts, each known by its file name without the extension.
/// An entry that is asked for as a template holds the path of one in the <see cref="ResourceFolders"/>.
/// </summary>
public sealed class AssetBundle
{
    private const int MaxEntryBytes = 64 * 1024 * 1024;

    private readonly Dictionary<(string Name, Type Kind), object?> loaded = [];
    private ZipArchive? archive;

    private AssetBundle(ZipArchive archive) => this.archive = archive;

    /// <summary>Null if the bytes are no bundle.</summary>
    public static AssetBundle? FromBytes(byte[] bytes)
    {
        try
        {
            return new AssetBundle(new ZipArchive(new MemoryStream(bytes)));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null if the file is missing or no bundle.</summary>
    public static AssetBundle? FromFile(string path)
    {
        try
        {
            return FromBytes(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (DataFiles.IsFileError(failure))
        {
            return null;
        }
    }

    /// <summary>Null if there is no such asset of that type.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (!loaded.TryGetValue((name, typeof(T)), out var asset))
            loaded[(name, typeof(T))] = asset = Read(name) is { } bytes ? Decode<T>(name, bytes) : null;
        return (T?)asset;
    }

    /// <summary>Closes it, and if asked lets go of what was loaded from it. Whoever holds such an asset can go on using it.</summary>
    public void Unload(bool withLoadedAssets)
    {
        archive?.Dispose();
        archive = null;
        if (withLoadedAssets)
            loaded.Clear();
    }

    private static T? Decode<T>(string name, byte[] bytes) where T : class
    {
        if (typeof(T) == typeof(Texture))
            return Texture.Decode(bytes) as T;
        if (typeof(T) == typeof(AudioClip))
            return WaveDecoder.Decode(name, bytes) as T;
        var text = Encoding.UTF8.GetString(bytes);
        return typeof(T) == typeof(TextAsset) ? new TextAsset(text) { Name = name } as T : ResourceFolders.Load<T>(text.Trim());
    }

    private byte[]? Read(string name)
    {
        try
        {
            if (archive?.Entries.FirstOrDefault(item => Path.GetFileNameWithoutExtension(item.Name) == name) is not { Length: <= MaxEntryBytes } entry)
                return null;
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception failure) when (failure is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }
}
