using System.Buffers.Binary;
using SkiaSharp;

namespace Cragrun.Harness;

/// <summary>
/// Makes the program's icon files from the <c>app_icon</c> sprite: the Windows one, which the build puts into the program, and
/// the macOS one, which goes into the app bundle. Both hold PNG images, one for each size a desktop asks for.
/// </summary>
public static class AppIcons
{
    public const string Sprite = "app_icon";

    /// <summary>Where the files are kept, from the top of the repository.</summary>
    public const string WindowsFile = "src/Cragrun.Desktop/icon/Cragrun.ico";

    public const string MacFile = "src/Cragrun.Desktop/icon/Cragrun.icns";

    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    /// <summary>Each size of the macOS file with the four letters that name it there.</summary>
    public static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>The sprite drawn into a square of <paramref name="size"/> pixels, as PNG.</summary>
    public static byte[] Png(Picture sprite, int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var drawing = sprite.Record();
            canvas.Clear();
            canvas.DrawPicture(drawing, SKMatrix.CreateScale(size / sprite.Size.X, size / sprite.Size.Y));
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static byte[] Windows(Picture sprite)
    {
        var images = WindowsSizes.Select(size => Png(sprite, size)).ToArray();
        var file = new MemoryStream();
        var header = new byte[6 + 16 * images.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Length);
        var offset = header.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var entry = header.AsSpan(6 + 16 * i, 16);
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)WindowsSizes[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += images[i].Length;
        }

        file.Write(header);
        foreach (var image in images)
            file.Write(image);
        return file.ToArray();
    }

    public static byte[] Mac(Picture sprite)
    {
        var file = new MemoryStream();
        file.Write("icns"u8);
        file.Write(new byte[4]);
        foreach (var (type, size) in MacSizes)
        {
            var image = Png(sprite, size);
            var length = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(length, image.Length + 8);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(length);
            file.Write(image);
        }

        var whole = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(whole.AsSpan(4), whole.Length);
        return whole;
    }

    /// <summary>The PNG images of a Windows icon file, by their side.</summary>
    public static Dictionary<int, byte[]> ReadWindows(byte[] file)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var images = new Dictionary<int, byte[]>();
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            images[entry[0] == 0 ? 256 : entry[0]] = file[offset..(offset + length)];
        }

        return images;
    }

    /// <summary>The images of a macOS icon file, by their four letters.</summary>
    public static Dictionary<string, byte[]> ReadMac(byte[] file)
    {
        var images = new Dictionary<string, byte[]>();
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            images[System.Text.Encoding.ASCII.GetString(file, at, 4)] = file[(at + 8)..(at + length)];
            at += length;
        }

        return images;
    }
}
