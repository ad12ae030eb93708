/*
 * Parses the SQLite file format by hand to recover key and value texts without the database
 * engine. Read takes the page size from the file header, or tries the likely sizes when the header
 * is unusable, and gives each attempt to a Reader. The Reader skips free pages, walks the cells of
 * each table leaf, gathers a payload that spills onto overflow pages, and decodes it as a record.
 * Each step answers null or false for bytes that don't fit, so damage drops a cell and doesn't end
 * the scan.
 */
using System.Buffers.Binary;
using System.Text;

namespace Lumo.Platform;

/// <summary>
/// Reads back, from a store file that the database refuses, every entry that still lies whole in it. It looks at each page on its own,
/// so a damaged page costs only the entries that had a part on it; whatever does not hold together exactly is left out.
/// </summary>
static class StoreSalvage
{
    const int HeaderLength = 100;
    const int LeafTablePage = 13;
    const int MostOverflowPages = 1 << 16;
    /// <summary>
    /// The limit keeps the later cast of the size to int valid.
    /// </summary>
    const int MostPayload = 1 << 30;
    static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();
    /// <summary>
    /// Order matters when the header is lost: on an equal number of entries the earlier size wins,
    /// so SQLite's usual 4096 comes first.
    /// </summary>
    static readonly int[] PageSizes = [4096, 1024, 2048, 8192, 16384, 32768, 65536, 512];
    /// <summary>
    /// Throws on bad bytes where the default decoder would put in replacement characters, so that
    /// Text can refuse them.
    /// </summary>
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The entries by key. Of two entries with one key, the later one is kept: a replaced value is always written anew. A file cut
    /// short is read as far as it goes.
    /// </summary>
    public static Dictionary<string, string> Read(byte[] file)
    {
        var header = Header.Of(file);
        var best = new Dictionary<string, (long Row, string Value)>();
        foreach (var pageSize in header is { } known ? [known.PageSize] : PageSizes.Where(size => file.Length >= size))
        {
            // Zeros fill up a cut last page so that it can be sliced like the others: 10000 bytes
            // at 4096 a page become 12288, three pages.
            var whole = file.Length % pageSize == 0 ? file : [.. file, .. new byte[pageSize - (file.Length % pageSize)]];
            var found = new Reader(whole, pageSize, header?.Reserved ?? 0, header?.FirstFreeTrunk ?? 0).Entries();
            if (found.Count > best.Count)
                best = found;
        }
        return best.ToDictionary(entry => entry.Key, entry => entry.Value.Value);
    }

    sealed record Header(int PageSize, int Reserved, int FirstFreeTrunk)
    {
        const int UsesUtf8 = 1;

        /// <summary>Null when the first page is too damaged to tell the page size.</summary>
        public static Header? Of(byte[] file)
        {
            if (file.Length < HeaderLength || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic))
                return null;
            // Two bytes can't hold 65536, so the format writes it as 1.
            var size = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16)) is var field && field == 1 ? 65536 : field;
            // A power of two shares no bit with the number below it: 4096 & 4095 is 0, but 4100 &
            // 4099 is 4096.
            var isPowerOfTwo = size >= 512 && (size & (size - 1)) == 0;
            var encoding = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(56));
            // UTF-16 files are refused, as Text decodes only UTF-8. The format demands at least
            // 480 usable bytes a page, so a 512-byte page may reserve 32 at most.
            if (!isPowerOfTwo || encoding is not (0 or UsesUtf8) || file[20] > size - 480)
                return null;
            return new(size, file[20], BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(32)));
        }
    }

    sealed class Reader(byte[] file, int pageSize, int reserved, int firstFreeTrunk)
    {
        readonly int usable = pageSize - reserved;
        readonly int pageCount = file.Length / pageSize;

        public Dictionary<string, (long Row, string Value)> Entries()
        {
            var free = FreePages();
            var entries = new Dictionary<string, (long Row, string Value)>();
            for (var page = 1; page <= pageCount; page++)
            {
                if (free.Contains(page))
                    continue;
                foreach (var (row, key, value) in LeafCells(page))
                {
                    // REPLACE deletes the old row and inserts one with a new, normally higher row
                    // number. Of rows 7 and 12 with one key, 12 stays, whichever page is read
                    // first.
                    if (!entries.TryGetValue(key, out var known) || known.Row < row)
                        entries[key] = (row, value);
                }
            }
            return entries;
        }

        /// <summary>
        /// Page numbers start at 1, so page 2 of 4096 bytes begins at byte 4096. The reserved bytes
        /// at the end are left out.
        /// </summary>
        Span<byte> Page(int number) => file.AsSpan((number - 1) * pageSize, usable);

        bool IsPage(long number) => number >= 1 && number <= pageCount;

        // Pages that were given back hold stale copies of what was deleted. A list that can't be followed to its end is trusted as far as it goes.
        HashSet<int> FreePages()
        {
            var free = new HashSet<int>();
            // Add gives false for a trunk already seen, which ends a list that loops; page 0 marks
            // its regular end.
            for (var trunk = firstFreeTrunk; IsPage(trunk) && free.Add(trunk);)
            {
                var page = Page(trunk);
                var leaves = BinaryPrimitives.ReadInt32BigEndian(page[4..]);
                // The count may be damaged, so the page's end bounds it as well; a negative one
                // reads nothing.
                for (var index = 0; index < leaves && 8 + (4 * index) + 4 <= usable; index++)
                {
                    if (BinaryPrimitives.ReadInt32BigEndian(page[(8 + (4 * index))..]) is var leaf && IsPage(leaf))
                        free.Add(leaf);
                }
                trunk = BinaryPrimitives.ReadInt32BigEndian(page);
            }
            return free;
        }

        List<(long Row, string Key, string Value)> LeafCells(int number)
        {
            // The file header takes the first 100 bytes of page 1, yet cell offsets there still
            // count from the start of the page.
            var start = number == 1 ? HeaderLength : 0;
            var page = Page(number);
            List<(long, string, string)> cells = [];
            if (page[start] != LeafTablePage)
                return cells;
            var count = BinaryPrimitives.ReadUInt16BigEndian(page[(start + 3)..]);
            if (start + 8 + (2 * count) > usable)
                return cells;
            for (var index = 0; index < count; index++)
            {
                var offset = BinaryPrimitives.ReadUInt16BigEndian(page[(start + 8 + (2 * index))..]);
                // A cell can't begin inside the page header or the pointer array: with 10 cells on
                // page 2, the lowest offset is 28.
                if (offset >= start + 8 + (2 * count) && offset < usable && Cell(page, offset) is { } cell)
                    cells.Add(cell);
            }
            return cells;
        }

        (long, string, string)? Cell(Span<byte> page, int offset)
        {
            // Varint moves the offset along, so after both reads it stands at the payload.
            // Nine-byte numbers can come out negative.
            if (!Varint(page, ref offset, out var payloadSize) || !Varint(page, ref offset, out var row) || payloadSize is < 0 or > MostPayload)
                return null;
            var payload = Payload(page, offset, (int)payloadSize);
            return payload is not null && Record(payload) is var (key, value) ? (row, key, value) : null;
        }

        byte[]? Payload(Span<byte> page, int offset, int size)
        {
            var local = LocalLength(size);
            // A payload that spills is followed by the four-byte number of its first overflow
            // page, which must fit too.
            if (offset + local + (local < size ? 4 : 0) > usable)
                return null;
            var payload = new byte[size];
            page.Slice(offset, local).CopyTo(payload);
            if (local == size)
                return payload;
            var next = BinaryPrimitives.ReadInt32BigEndian(page[(offset + local)..]);
            var chunk = usable - 4;
            // An overflow page starts with the number of the next one, and the rest is content.
            // Each round copies at least a byte, so a looped chain ends as well.
            for (var (filled, hops) = (local, 0); filled < size; hops++)
            {
                if (!IsPage(next) || hops > MostOverflowPages)
                    return null;
                var overflow = Page(next);
                var part = Math.Min(chunk, size - filled);
                overflow.Slice(4, part).CopyTo(payload.AsSpan(filled));
                filled += part;
                next = BinaryPrimitives.ReadInt32BigEndian(overflow);
            }
            // The last page of a sound chain points to 0; any other number means the pages don't
            // belong together.
            return next == 0 ? payload : null;
        }

        /// <summary>
        /// The format's rule for how much of a payload stays on the leaf. With 4096 usable bytes,
        /// most is 4061 and least 489: a size of 5000 keeps 908 and fills one overflow page with
        /// 4092, while 4500 would keep all 4500, too many, and so keeps 489.
        /// </summary>
        int LocalLength(int size)
        {
            var most = usable - 35;
            if (size <= most)
                return size;
            var least = ((usable - 12) * 32 / 255) - 23;
            var local = least + ((size - least) % (usable - 4));
            return local <= most ? local : least;
        }

        // An entry is a record of exactly two texts, the key and the value; the records of the schema have more fields.
        static (string, string)? Record(byte[] payload)
        {
            var at = 0;
            // The header length counts its own byte, so with two field types it is 3 or more.
            if (!Varint(payload, ref at, out var headerLength) || headerLength > payload.Length || headerLength < 3)
                return null;
            var lengths = new List<long>();
            while (at < headerLength)
            {
                // Texts have odd types from 13 up, twice the length plus 13: type 23 is a text of
                // 5 bytes. Numbers, nulls and blobs end the attempt.
                if (!Varint(payload, ref at, out var type) || type < 13 || type % 2 == 0)
                    return null;
                lengths.Add((type - 13) / 2);
            }
            // Header and texts must fill the payload exactly: 3 + 5 + 3 for a payload of 11. This
            // also makes the casts to int below fit.
            if (at != headerLength || lengths.Count != 2 || headerLength + lengths[0] + lengths[1] != payload.Length)
                return null;
            var key = Text(payload.AsSpan((int)headerLength, (int)lengths[0]));
            var value = Text(payload.AsSpan((int)(headerLength + lengths[0])));
            // An empty value is a valid entry, an empty key is not.
            return key is { Length: > 0 } && value is not null ? (key, value) : null;
        }

        // The store holds no raw zero: a page that was blanked shows as one.
        static string? Text(ReadOnlySpan<byte> bytes)
        {
            if (bytes.Contains((byte)0))
                return null;
            try
            {
                return StrictUtf8.GetString(bytes);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        /// <summary>
        /// Reads a big-endian number of seven bits a byte, where a set high bit means more follow;
        /// a ninth byte gives all eight. 0x81 0x05 is 1 * 128 + 5 = 133. False when the bytes run
        /// out first.
        /// </summary>
        static bool Varint(ReadOnlySpan<byte> bytes, ref int at, out long value)
        {
            value = 0;
            for (var index = 0; index < 9; index++)
            {
                if (at >= bytes.Length)
                    return false;
                var next = bytes[at++];
                if (index == 8)
                {
                    value = (value << 8) | next;
                    return true;
                }
                value = (value << 7) | (long)(next & 0x7F);
                if (next < 0x80)
                    return true;
            }
            return false;
        }
    }
}
