namespace Hoshimori.Host.Storage;

/// <summary>Whether the preferences reached the disk, and if not, why.</summary>
public readonly record struct SaveResult(bool Succeeded, string? Error)
{
    public static SaveResult Success => new(true, null);

    public static SaveResult Failure(string error) => new(false, error);
}
