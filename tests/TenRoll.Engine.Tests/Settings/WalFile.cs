using System.Buffers.Binary;

namespace TenRoll.Engine.Tests.Settings;

/// <summary>
/// Writes a SQLite write-ahead log by hand: a valid header and checksummed frames, so SQLite
/// replays it. A log left from another file or another time looks just like this.
/// </summary>
public static class WalFile
{
    private const uint Magic = 0x377f0682; // checksums over little-endian words
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;

    /// <summary>One committed transaction that replaces page <paramref name="pageNumber"/> with <paramref name="page"/>.</summary>
    public static void WriteCommit(string path, int pageSize, uint pageNumber, byte[] page, uint pagesAfterCommit)
    {
        var bytes = new byte[HeaderSize + FrameHeaderSize + pageSize];
        var header = bytes.AsSpan(0, HeaderSize);
        BinaryPrimitives.WriteUInt32BigEndian(header, Magic);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], 3007000);
        BinaryPrimitives.WriteUInt32BigEndian(header[8..], (uint)pageSize);
        BinaryPrimitives.WriteUInt32BigEndian(header[12..], 0);
        BinaryPrimitives.WriteUInt32BigEndian(header[16..], 0x1234_5678);
        BinaryPrimitives.WriteUInt32BigEndian(header[20..], 0x9abc_def0);
        var (s0, s1) = Checksum(header[..24], 0, 0);
        BinaryPrimitives.WriteUInt32BigEndian(header[24..], s0);
        BinaryPrimitives.WriteUInt32BigEndian(header[28..], s1);

        var frame = bytes.AsSpan(HeaderSize);
        BinaryPrimitives.WriteUInt32BigEndian(frame, pageNumber);
        BinaryPrimitives.WriteUInt32BigEndian(frame[4..], pagesAfterCommit);
        header[16..24].CopyTo(frame[8..]);
        page.CopyTo(frame[FrameHeaderSize..]);
        (s0, s1) = Checksum(frame[..8], s0, s1);
        (s0, s1) = Checksum(frame.Slice(FrameHeaderSize, pageSize), s0, s1);
        BinaryPrimitives.WriteUInt32BigEndian(frame[16..], s0);
        BinaryPrimitives.WriteUInt32BigEndian(frame[20..], s1);
        File.WriteAllBytes(path, bytes);
    }

    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, uint s0, uint s1)
    {
        for (var i = 0; i < data.Length; i += 8)
        {
            s0 += BinaryPrimitives.ReadUInt32LittleEndian(data[i..]) + s1;
            s1 += BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]) + s0;
        }
        return (s0, s1);
    }
}
