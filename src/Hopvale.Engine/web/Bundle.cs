using System.IO.Compression;

namespace Hopvale.Engine;

/// <summary>Pictures that are downloaded together, as a ZIP archive.</summary>
public sealed class Bundle
{
    readonly List<Texture> loaded = [];
    ZipArchive? archive;

    Bundle(ZipArchive archive) => this.archive = archive;

    /// <summary>None when the bytes are no archive.</summary>
    public static Bundle? open(byte[] bytes) => unlessDamaged(() => new Bundle(new(new MemoryStream(bytes))));

    /// <summary>None when there is no such picture, or the bundle is unloaded.</summary>
    public Texture? loadTexture(string name) => unlessDamaged(() =>
    {
        using var entry = archive?.GetEntry(name)?.Open();
        using var file = new MemoryStream();
        entry?.CopyTo(file);
        var texture = entry == null ? null : Texture.decode(file.ToArray());
        if (texture != null) loaded.Add(texture);
        return texture;
    });

    public void unload(bool destroysLoaded)
    {
        archive?.Dispose();
        archive = null;
        if (destroysLoaded) loaded.ForEach(texture => texture.destroy());
        loaded.Clear();
    }

    static T? unlessDamaged<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
