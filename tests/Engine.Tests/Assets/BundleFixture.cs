/*
 * Builds the input for bundle tests in two ways: MakeContent writes a folder of valid files for
 * the packer, and Zip writes an archive directly, so that entry names and the manifest can be
 * wrong on purpose.
 */
using System.IO.Compression;
using System.Text;
using Engine.Assets;
using Engine.Assets.Bundles;
using SkiaSharp;

namespace Engine.Tests.Assets;

/// <summary>Folders of content to pack, and hand-made zips for what the packer would never write.</summary>
internal static class BundleFixture
{
    public static string MakeContent(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "icons"));
        File.WriteAllText(Path.Combine(folder, "theme.json"), "{\"colour\":\"#ffaa00\",\"tiles\":[1,2,3]}");
        File.WriteAllText(Path.Combine(folder, "icons", "names.txt"), "star\nheart\n");
        File.WriteAllBytes(Path.Combine(folder, "icons", "star.png"), Png(8, 6));
        Directory.CreateDirectory(Path.Combine(folder, "screens"));
        File.WriteAllText(Path.Combine(folder, "screens", "event_popup.json"),
            "{\"name\":\"EventPopup\",\"template\":\"PopupFrame\",\"children\":[{\"path\":\"Title\",\"components\":[{\"type\":\"Label\",\"properties\":{\"term\":\"race/title\"}}]}]}");
        return folder;
    }

    /// <summary>
    /// One flat colour is enough, as tests compare only the size and the identity of the picture.
    /// </summary>
    public static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Orange);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A zip whose manifest lists every given file truthfully, whatever its name.</summary>
    public static byte[] Zip(params (string Name, byte[] Data)[] files) => Zip(true, files);

    /// <summary>
    /// With listInManifest false the files are still written but the manifest's list stays empty,
    /// which gives a bundle with unlisted entries.
    /// </summary>
    public static byte[] Zip(bool listInManifest, params (string Name, byte[] Data)[] files)
    {
        var listed = listInManifest ? files.Select(f => new BundleFile(f.Name, f.Data.Length, Crc32.Compute(f.Data))).ToList() : [];
        var manifest = new BundleManifest("handmade", 1, new Dictionary<string, string>(), listed);
        using var buffer = new MemoryStream();
        // The archive writes its directory when disposed, so it must close before the buffer is
        // read; leaveOpen keeps the buffer usable after that.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, BundleManifest.EntryName, Encoding.UTF8.GetBytes(manifest.ToJson()));
            foreach (var (name, data) in files)
                Write(zip, name, data);
        }
        return buffer.ToArray();
    }

    private static void Write(ZipArchive zip, string name, byte[] data)
    {
        // Closed on return, because an archive being created allows only one open entry at a time.
        using var stream = zip.CreateEntry(name).Open();
        stream.Write(data);
    }
}
