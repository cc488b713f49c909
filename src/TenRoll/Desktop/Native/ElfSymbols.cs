using System.Buffers.Binary;
using System.Text;

namespace TenRoll.Desktop.Native;

/// <summary>
/// The function symbols of a 64-bit little-endian ELF file (a Linux shared library), read from its
/// full symbol table where the file keeps one and from its exported table otherwise: a name's
/// value is its offset from where the library is loaded.
/// </summary>
public static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int DynamicSymbols = 11;
    private const int FunctionType = 2;

    /// <summary>The offsets of those of the names that the file defines as functions; null if it is no such ELF file.</summary>
    public static Dictionary<string, ulong>? Functions(string path, IReadOnlyCollection<string> names)
    {
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
        return Functions(file, names);
    }

    public static Dictionary<string, ulong>? Functions(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007FELF"u8) || file[4] != 2 || file[5] != 1) return null;
        var sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        if (entrySize < 64 || sectionsAt + (ulong)(entrySize * count) > (ulong)file.Length) return null;
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // The full table first: it also holds the library's own (unexported) functions.
        foreach (var type in new[] { SymbolTable, DynamicSymbols })
        {
            for (var s = 0; s < count; s++)
            {
                var header = file.Slice((int)sectionsAt + s * entrySize, entrySize);
                if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != type) continue;
                var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
                if (link >= count) return null;
                var strings = file.Slice((int)sectionsAt + link * entrySize, entrySize);
                if (!Read(file, header, strings, wanted, found)) return null;
            }
        }
        return found;
    }

    private static bool Read(ReadOnlySpan<byte> file, ReadOnlySpan<byte> table, ReadOnlySpan<byte> strings, HashSet<string> wanted, Dictionary<string, ulong> found)
    {
        var at = BinaryPrimitives.ReadUInt64LittleEndian(table[24..]);
        var size = BinaryPrimitives.ReadUInt64LittleEndian(table[32..]);
        var stride = BinaryPrimitives.ReadUInt64LittleEndian(table[56..]);
        var textAt = BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
        var textSize = BinaryPrimitives.ReadUInt64LittleEndian(strings[32..]);
        if (stride < 24 || at + size > (ulong)file.Length || textAt + textSize > (ulong)file.Length) return false;
        var text = file.Slice((int)textAt, (int)textSize);
        for (var e = 0UL; e + stride <= size; e += stride)
        {
            var sym = file.Slice((int)(at + e), 24);
            var value = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
            var section = BinaryPrimitives.ReadUInt16LittleEndian(sym[6..]);
            var length = BinaryPrimitives.ReadUInt64LittleEndian(sym[16..]);
            if ((sym[4] & 0xF) != FunctionType || section == 0 || value == 0 || length == 0) continue;
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(sym);
            if (nameAt >= text.Length) continue;
            var end = text[nameAt..].IndexOf((byte)0);
            if (end <= 0) continue;
            var name = Encoding.ASCII.GetString(text.Slice(nameAt, end));
            if (wanted.Contains(name)) found.TryAdd(name, value);
        }
        return true;
    }
}
