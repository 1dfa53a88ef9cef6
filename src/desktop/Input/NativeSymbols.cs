using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hoshimori.Desktop.Input;

/// <summary>
/// The address of a function inside the window library that the library does not export. The Linux
/// build ships with its symbol table, so the function's offset is read from the loaded file and
/// placed beside an exported function whose address is known. Anything unexpected (another build,
/// no symbol table, an address outside the library's code) finds nothing.
/// </summary>
static class NativeSymbols
{
    const uint SectionSymbols = 2;
    const int SymbolSize = 24, SectionHeaderSize = 64, Function = 2;

    public static IntPtr? Find(string exported, string wanted)
    {
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, exported, out var anchor)
                || MappingOf(anchor) is not { } file)
                return null;
            var offsets = FunctionOffsets(File.ReadAllBytes(file), exported, wanted);
            if (!offsets.TryGetValue(exported, out var anchorOffset) || !offsets.TryGetValue(wanted, out var wantedOffset))
                return null;
            var address = anchor - (nint)anchorOffset + (nint)wantedOffset;
            return MappingOf(address) == file ? address : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The file of the executable mapping of this process that holds the address.</summary>
    static string? MappingOf(IntPtr address)
    {
        var at = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset device inode path
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[1].Length < 3 || parts[1][2] != 'x')
                continue;
            var range = parts[0].Split('-');
            if (at >= ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                && at < ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture))
                return parts[5].Trim();
        }
        return null;
    }

    /// <summary>The offsets of the named functions in a 64-bit little-endian ELF file's symbol table.</summary>
    static Dictionary<string, ulong> FunctionOffsets(byte[] elf, params string[] names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1)
            return found;
        var sections = (int)U64(elf, 0x28);
        var count = U16(elf, 0x3c);
        for (var s = 0; s < count; s++)
        {
            var header = sections + s * SectionHeaderSize;
            if (U32(elf, header + 4) != SectionSymbols)
                continue;
            var table = (int)U64(elf, header + 0x18);
            var size = (int)U64(elf, header + 0x20);
            var strings = (int)U64(elf, sections + (int)U32(elf, header + 0x28) * SectionHeaderSize + 0x18);
            for (var sym = table; sym + SymbolSize <= table + size; sym += SymbolSize)
            {
                if ((elf[sym + 4] & 0xf) != Function)
                    continue;
                var name = NameAt(elf, strings + (int)U32(elf, sym));
                if (Array.IndexOf(names, name) >= 0)
                    found[name] = U64(elf, sym + 8);
            }
        }
        return found;
    }

    static string NameAt(byte[] elf, int at)
    {
        var end = Array.IndexOf(elf, (byte)0, at);
        return System.Text.Encoding.ASCII.GetString(elf, at, end - at);
    }

    static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));
    static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));
    static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));
}
