namespace Hoshimori.Host.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves a complete file behind.</summary>
static class AtomicFile
{
    public static string BackupPath(string path) => path + ".bak";

    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>
    /// Writes <paramref name="text"/> beside <paramref name="path"/>, forces it to the disk, then
    /// swaps it in, keeping the file it replaces as the backup.
    /// </summary>
    public static SaveResult Write(string path, byte[] text)
    {
        var temporary = TemporaryPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A temporary file left by a crash is only ever a half-done save: overwrite it.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(text);
                stream.Flush(flushToDisk: true);
            }
            SwapIn(temporary, path);
            return SaveResult.Success;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(temporary);
            return SaveResult.Failure($"could not write {path}: {e.Message}");
        }
    }

    static void SwapIn(string temporary, string path)
    {
        if (!File.Exists(path))
        {
            File.Move(temporary, path);
            return;
        }
        try
        {
            File.Replace(temporary, path, BackupPath(path), ignoreMetadataErrors: true);
        }
        catch (Exception e) when (e is PlatformNotSupportedException or IOException)
        {
            // Where replacing is not offered, two renames: between them the previous save
            // stands complete as the backup, which is read when the file itself is missing.
            File.Move(path, BackupPath(path), overwrite: true);
            File.Move(temporary, path);
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next save overwrites it.
        }
    }
}
