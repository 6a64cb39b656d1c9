using System.Buffers.Binary;
using System.Text;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// Reads the addresses of named functions from a 64-bit little-endian ELF file's full symbol table, which also
/// lists the functions the library keeps to itself. Every offset is checked against the file: a short, odd or
/// stripped file gives no symbols rather than an exception.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int FunctionType = 2;

    /// <summary>The value (address relative to the load base) of each named function found, by name.</summary>
    public static Dictionary<string, ulong> Functions(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return found;
        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        if (entrySize < 64) return found;
        for (int i = 0; i < count; i++)
        {
            if (!Slice(file, sectionsAt + (ulong)i * (ulong)entrySize, 64, out var section)) return found;
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
            ulong at = BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
            ulong size = BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
            uint link = BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            ulong symbolSize = BinaryPrimitives.ReadUInt64LittleEndian(section[0x38..]);
            if (symbolSize < 24 || link >= count) return found;
            if (!Slice(file, sectionsAt + link * (ulong)entrySize, 64, out var strings)) return found;
            if (!Slice(file, at, size, out var symbols)) return found;
            if (!Slice(file, BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]), out var text))
                return found;
            for (ulong s = 0; s + symbolSize <= size; s += symbolSize)
            {
                var symbol = symbols.Slice((int)s, 24);
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if ((symbol[4] & 0xF) != FunctionType || value == 0) continue;
                uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt >= text.Length) continue;
                var rest = text[(int)nameAt..];
                int end = rest.IndexOf((byte)0);
                if (end < 0) continue;
                string name = Encoding.ASCII.GetString(rest[..end]);
                if (names.Contains(name)) found[name] = value;
            }
        }
        return found;
    }

    private static bool Slice(ReadOnlySpan<byte> file, ulong at, ulong length, out ReadOnlySpan<byte> slice)
    {
        slice = default;
        if (at > (ulong)file.Length || length > (ulong)file.Length - at) return false;
        slice = file.Slice((int)at, (int)length);
        return true;
    }
}
