using System.Buffers.Binary;

namespace Hoshimori.Host.Audio;

/// <summary>
/// The length of an Ogg Vorbis file, read from its headers without decoding: the sample rate from
/// the identification header on the first page, the sample count from the granule position of the
/// last complete page of the same stream.
/// </summary>
public static class OggInfo
{
    const int PageHeaderSize = 27;
    const int MaxPageSize = PageHeaderSize + 255 + 255 * 255;
    const int IdentificationSize = 30;

    /// <summary>Seconds of sound, or null for a file that is missing, not Ogg Vorbis or cut short in its headers.</summary>
    public static double? Length(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Length(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    static double? Length(FileStream file)
    {
        var head = Read(file, 0, (int)Math.Min(file.Length, MaxPageSize));
        if (PageAt(head, 0) is not { } first || (head[5] & 0x02) == 0)
            return null;
        var serial = BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(14));
        if (SampleRate(head.AsSpan(first.BodyStart, first.BodyLength)) is not { } rate)
            return null;

        // A page is at most MaxPageSize long, so the last complete one lies within two of the end
        // even when the final page was cut off.
        var tailStart = Math.Max(0, file.Length - 2L * MaxPageSize);
        var tail = Read(file, tailStart, (int)(file.Length - tailStart));
        for (var at = tail.Length - PageHeaderSize; at >= 0; at--)
        {
            if (PageAt(tail, at) is not { } page
                || BinaryPrimitives.ReadUInt32LittleEndian(tail.AsSpan(at + 14)) != serial)
                continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(at + 6));
            // -1 marks a page on which no packet ends; an earlier page holds the position.
            if (granule < 0)
                continue;
            return granule / (double)rate;
        }
        return null;
    }

    readonly record struct Page(int BodyStart, int BodyLength);

    /// <summary>A whole, intact page starting at <paramref name="at"/>, checked by its CRC.</summary>
    static Page? PageAt(byte[] data, int at)
    {
        var span = data.AsSpan(at);
        if (span.Length < PageHeaderSize || !span.StartsWith("OggS"u8) || span[4] != 0)
            return null;
        int segments = span[26];
        if (span.Length < PageHeaderSize + segments)
            return null;
        var bodyLength = 0;
        foreach (var lacing in span.Slice(PageHeaderSize, segments))
            bodyLength += lacing;
        var pageLength = PageHeaderSize + segments + bodyLength;
        if (span.Length < pageLength)
            return null;
        if (OggCrc.Of(span[..pageLength]) != BinaryPrimitives.ReadUInt32LittleEndian(span[22..]))
            return null;
        return new Page(at + PageHeaderSize + segments, bodyLength);
    }

    static uint? SampleRate(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < IdentificationSize || packet[0] != 1 || !packet[1..].StartsWith("vorbis"u8))
            return null;
        var version = BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]);
        var channels = packet[11];
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
        var framing = packet[29] & 1;
        return version == 0 && channels > 0 && rate > 0 && framing == 1 ? rate : null;
    }

    static byte[] Read(FileStream file, long offset, int count)
    {
        var buffer = new byte[count];
        file.Position = offset;
        file.ReadExactly(buffer);
        return buffer;
    }
}

/// <summary>The page checksum of Ogg: CRC-32, polynomial 0x04C11DB7, unreflected, taken with the checksum field as zero.</summary>
static class OggCrc
{
    static readonly uint[] Table = BuildTable();

    public static uint Of(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (var i = 0; i < page.Length; i++)
        {
            var b = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ Table[(crc >> 24) ^ b];
        }
        return crc;
    }

    static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            var r = i << 24;
            for (var bit = 0; bit < 8; bit++)
                r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }
}
