using System.Runtime.CompilerServices;
using System.Text;

// The encoding of one value, which every binary form shares. Numbers are little-endian.
public static partial class DataUtils
{
    /// <summary>The longest list of values that the end of the input would not cut short.</summary>
    public const int MaxUncheckedCount = 1_000_000;

    // Many such lists in one input must not add up to all the memory either.
    const int MaxValuesFromNothing = 4 * MaxUncheckedCount;
    const int ChunkBytes = 4096;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly ConditionalWeakTable<BinaryReader, StrongBox<int>> valuesFromNothing = [];

    /// <summary>Writes nothing for a type without an encoding, such as a 3D vector, rotation or reference.</summary>
    public static void writeBinary<T>(BinaryWriter writer, T value) => Codec<T>.write?.Invoke(writer, value);

    /// <summary>Reads nothing for a type without an encoding, and answers its zero value, which may be null.</summary>
    public static T readBinary<T>(BinaryReader reader) => Codec<T>.read is { } read ? read(reader) : default!;

    /// <summary>Writes the count, then each value.</summary>
    internal static void writeValues<T>(BinaryWriter writer, List<T> values)
    {
        writer.Write(values.Count);
        foreach (var value in values) writeBinary(writer, value);
    }

    /// <summary>Reads a count, then hands over each value as it is read.</summary>
    internal static void readValues<T>(BinaryReader reader, Action<T> take)
    {
        var count = reader.ReadInt32();
        var takesNoBytes = Codec<T>.read == null;
        var isUnchecked = takesNoBytes || Codec<T>.isData;
        if (isUnchecked && count > MaxUncheckedCount) throw new InvalidDataException($"A list of {count} values.");

        var fromNothing = isUnchecked ? valuesFromNothing.GetOrCreateValue(reader) : null;
        for (var k = 0; k < count; k++)
        {
            if (fromNothing != null && (takesNoBytes || isAtEnd(reader)) && ++fromNothing.Value > MaxValuesFromNothing)
                throw new InvalidDataException("Too many values without bytes.");
            take(readBinary<T>(reader));
        }
    }

    internal static byte[] toBytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)) write(writer);
        return stream.ToArray();
    }

    internal static bool isAtEnd(BinaryReader reader) =>
        reader.BaseStream is { CanSeek: true } stream && stream.Position >= stream.Length;

    static void writeString(BinaryWriter writer, string text)
    {
        var bytes = StrictUtf8.GetBytes(text);
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }

    static string readString(BinaryReader reader)
    {
        var length = reader.Read7BitEncodedInt();
        var bytes = readAtMost(reader, length);
        return bytes.Length == length ? Encoding.UTF8.GetString(bytes) : throw new EndOfStreamException();
    }

    // In chunks, so that a damaged length allocates no more than the input holds.
    static byte[] readAtMost(BinaryReader reader, int length)
    {
        if (length < 0) throw new InvalidDataException($"A length of {length} bytes.");
        if (length <= ChunkBytes) return reader.ReadBytes(length);
        List<byte> bytes = [];
        while (reader.ReadBytes(Math.Min(ChunkBytes, length - bytes.Count)) is { Length: > 0 } chunk)
            bytes.AddRange(chunk);
        return [.. bytes];
    }

    static List<Data.SI> readPath(BinaryReader reader)
    {
        List<Data.SI> path = [];
        for (var left = reader.ReadInt32(); left > 0; left--) path.Add(new(reader.ReadUInt32(), reader.ReadByte()));
        return path;
    }

    static void writePath(BinaryWriter writer, List<Data.SI> path)
    {
        writer.Write(path.Count);
        foreach (var step in path)
        {
            writer.Write(step.i);
            writer.Write(step.n);
        }
    }

    static void writeRecord(BinaryWriter writer, Data? data)
    {
        if (data == null) writeString(writer, Data.AbsentRecord);
        else data.makeBinary(writer);
    }

    /// <summary>How values declared as <typeparamref name="T"/> are written and read, worked out once.</summary>
    static class Codec<T>
    {
        public static readonly bool isData = typeof(T).IsAssignableTo(typeof(Data));
        public static Action<BinaryWriter, T>? write;
        public static Func<BinaryReader, T>? read;

        static Codec()
        {
            define<byte>((w, v) => w.Write(v), r => r.ReadByte());
            define<sbyte>((w, v) => w.Write(v), r => r.ReadSByte());
            define<short>((w, v) => w.Write(v), r => r.ReadInt16());
            define<ushort>((w, v) => w.Write(v), r => r.ReadUInt16());
            define<bool>((w, v) => w.Write(v), r => r.ReadBoolean());
            define<float>((w, v) => w.Write(v), r => r.ReadSingle());
            define<int>((w, v) => w.Write(v), r => r.ReadInt32());
            define<uint>((w, v) => w.Write(v), r => r.ReadUInt32());
            define<long>((w, v) => w.Write(v), r => r.ReadInt64());
            define<ulong>((w, v) => w.Write(v), r => r.ReadUInt64());
            define<string>(writeString, readString);
            define<Vector2>((w, v) => { w.Write(v.X); w.Write(v.Y); }, r => new(r.ReadSingle(), r.ReadSingle()));
            define<byte[]>((w, v) => { w.Write(v.Length); w.Write(v); }, r => readAtMost(r, r.ReadInt32()));
            define<List<Data.SI>>(writePath, readPath);
            if (typeof(T).IsEnum)
            {
                write = (w, v) => w.Write(Convert.ToInt32(v));
                read = r => (T)Enum.ToObject(typeof(T), r.ReadInt32());
            }
            else if (isData)
            {
                write = (w, v) => writeRecord(w, v as Data);
                // An absent record is null in any data class; a record of an unfitting class fails the cast.
                read = r => (T)(object)Data.parseBinary(r)!;
            }
        }

        static void define<V>(Action<BinaryWriter, V> writeValue, Func<BinaryReader, V> readValue)
        {
            if (typeof(V) != typeof(T)) return;
            write = (Action<BinaryWriter, T>)(object)writeValue;
            read = (Func<BinaryReader, T>)(object)readValue;
        }
    }
}
