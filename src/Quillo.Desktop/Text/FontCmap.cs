/*
 * Collects the codepoints a font can draw by walking its binary tables from the outside in.
 * Codepoints checks the file's tag and searches the table directory for the cmap, ReadCmap picks
 * the best-ranked subtable, and the reader for format 4 or 12 expands its ranges. One sorted set
 * is passed down the chain and filled in place. A bounds check that fails ends the work with
 * whatever has been gathered so far. Numbers are big-endian, and each reader counts offsets from
 * the start of the slice it is given.
 */
using System.Buffers.Binary;

namespace Quillo.Desktop.Text;

/// <summary>Reads which characters a TrueType/OpenType font has, from its cmap table (formats 4 and 12).</summary>
public static class FontCmap
{
    /// <summary>The codepoints that map to a real glyph; empty when the data is not a single-face font we can read.</summary>
    public static SortedSet<int> Codepoints(ReadOnlySpan<byte> font)
    {
        var result = new SortedSet<int>();
        if (font.Length < 12) return result;
        uint tag = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (tag != 0x00010000 && tag != 0x4F54544F && tag != 0x74727565) return result; // 1.0, "OTTO", "true"
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (int i = 0; i < tables; i++)
        {
            // Directory records follow a 12-byte header and take 16 bytes each, so record 2 starts
            // at byte 44.
            int rec = 12 + i * 16;
            if (rec + 16 > font.Length) return result;
            if (BinaryPrimitives.ReadUInt32BigEndian(font[rec..]) != 0x636D6170) continue; // "cmap"
            // An offset above int.MaxValue turns negative in this cast, which the test below for
            // less than zero catches.
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font[(rec + 8)..]);
            if (offset < 0 || offset + 4 > font.Length) return result;
            ReadCmap(font[offset..], result);
            return result;
        }
        return result;
    }

    private static void ReadCmap(ReadOnlySpan<byte> cmap, SortedSet<int> result)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        int best = -1, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = 4 + i * 8;
            if (rec + 8 > cmap.Length) break;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(cmap[rec..]);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(cmap[(rec + 2)..]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(cmap[(rec + 4)..]);
            // Subtables that cover all of Unicode rank above those limited to 16 bits. Rank 0
            // can't beat the starting bestRank, so other encodings are ignored, and on a tie the
            // first record stays.
            int rank = (platform, encoding) switch { (3, 10) => 4, (0, 4) => 3, (3, 1) => 2, (0, _) => 1, _ => 0 };
            if (rank > bestRank && offset >= 0 && offset + 4 <= cmap.Length) { best = offset; bestRank = rank; }
        }
        if (best < 0) return;
        var sub = cmap[best..];
        int format = BinaryPrimitives.ReadUInt16BigEndian(sub);
        if (format == 4) ReadFormat4(sub, result);
        else if (format == 12) ReadFormat12(sub, result);
    }

    private static void ReadFormat4(ReadOnlySpan<byte> t, SortedSet<int> result)
    {
        // The field holds twice the segment count, which is also the byte length of each parallel
        // array. With 8 there are 4 segments: ends at 14, starts at 24 after two padding bytes,
        // deltas at 32, ranges at 40.
        int segX2 = BinaryPrimitives.ReadUInt16BigEndian(t[6..]);
        int seg = segX2 / 2;
        int ends = 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        if (ranges + segX2 > t.Length) return;
        for (int s = 0; s < seg; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(t[(ends + s * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(t[(starts + s * 2)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(t[(deltas + s * 2)..]);
            int rangeAt = ranges + s * 2;
            int range = BinaryPrimitives.ReadUInt16BigEndian(t[rangeAt..]);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // Glyph numbers wrap at 65536: character 65 with delta -29 gives glyph 36.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from its own position in the table: with range 4,
                    // the fourth character of a segment is read 10 bytes after rangeAt.
                    int at = rangeAt + range + (c - start) * 2;
                    if (at + 2 > t.Length) continue;
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(t[at..]);
                    // Zero means no glyph and must stay zero; adding the delta would make a
                    // missing character look present.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) result.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> t, SortedSet<int> result)
    {
        if (t.Length < 16) return;
        long groups = BinaryPrimitives.ReadUInt32BigEndian(t[12..]);
        for (long g = 0; g < groups; g++)
        {
            int at = 16 + (int)g * 12;
            if (at + 12 > t.Length) return;
            uint start = BinaryPrimitives.ReadUInt32BigEndian(t[at..]);
            uint end = BinaryPrimitives.ReadUInt32BigEndian(t[(at + 4)..]);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(t[(at + 8)..]);
            // Skips a reversed, out-of-Unicode or very wide group but goes on to the next. The
            // upper limit also keeps the cast to int below in range.
            if (end < start || end > 0x10FFFF || end - start > 0x10000) continue;
            for (uint c = start; c <= end; c++)
                if (glyph + (c - start) != 0) result.Add((int)c);
        }
    }
}
