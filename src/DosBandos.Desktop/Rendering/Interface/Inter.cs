using System.Reflection;
using SkiaSharp;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>The game's typeface, taken from the package that is embedded in the program.</summary>
static class Inter
{
    static readonly Assembly Package = LoadPackage();

    public static SKTypeface Regular { get; } = Read("Regular");
    public static SKTypeface Bold { get; } = Read("Bold");

    // None of its code is ever run, so what it refers to needn't be there.
    static Assembly LoadPackage()
    {
        using var reader = new BinaryReader(typeof(Inter).Assembly.GetManifestResourceStream("InterPackage")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }

    // The resource is an index (its length, a version, a count, then each file's path, offset and size) followed by the files.
    static SKTypeface Read(string weight)
    {
        using var reader = new BinaryReader(Package.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == $"/Assets/Inter-{weight}.ttf")
            {
                reader.BaseStream.Position = filesStart + offset;
                using SKData data = SKData.CreateCopy(reader.ReadBytes(size));
                return SKTypeface.FromData(data);
            }
        }

        throw new InvalidDataException($"The typeface has no weight {weight}.");
    }
}
