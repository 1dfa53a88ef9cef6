using System.Diagnostics;

namespace Hoshimori.Host.Storage;

/// <summary>
/// A lock on a file beside the saves, held while one copy of the game reads the save file and
/// writes it back, so that two copies saving at once take turns instead of undoing each other.
/// The lock goes with the handle, so a copy that dies holding it frees it.
/// </summary>
sealed class FileTurn : IDisposable
{
    readonly FileStream stream;

    FileTurn(FileStream stream) => this.stream = stream;

    /// <summary>Waits up to <paramref name="wait"/> for the turn; null, with the reason, when it does not come.</summary>
    public static FileTurn? Take(string path, TimeSpan wait, out string refused)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                refused = "";
                return new FileTurn(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (clock.Elapsed < wait && File.Exists(path))
            {
                // Held by another copy: it lets go within moments.
                Thread.Sleep(20);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                refused = e.Message;
                return null;
            }
        }
    }

    public void Dispose() => stream.Dispose();
}
