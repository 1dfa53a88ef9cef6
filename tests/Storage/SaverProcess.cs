using System.Globalization;
using Hoshimori.Host.Storage;

namespace Hoshimori.Tests.Storage;

/// <summary>
/// The test assembly's entry point. The test runner never calls it; the kill test runs the assembly
/// as a real process of its own that saves, over and over, until it is killed.
/// </summary>
public static class SaverProcess
{
    public const string Command = "save-until-killed";

    public static int Main(string[] args)
    {
        if (args is not [Command, var folder])
            return 0;
        var store = new PreferenceStore(folder);
        var next = Count(store.GetString(Key)) + 1;
        while (true)
        {
            store.SetString(Key, Record(next));
            if (!store.Save().Succeeded)
                return 1;
            // Only a save that has returned is told: that one must never be lost.
            Console.Out.WriteLine(next);
            Console.Out.Flush();
            next++;
        }
    }

    public const string Key = "data1";

    /// <summary>A record big enough that a kill often lands while it is being written.</summary>
    public static string Record(int count) =>
        count.ToString(CultureInfo.InvariantCulture) + ":" + new string((char)('a' + count % 26), 256 * 1024) + ":end";

    /// <summary>The count a whole record holds; 0 for none; -1 for one that is not whole.</summary>
    public static int Count(string record)
    {
        if (record.Length == 0)
            return 0;
        var colon = record.IndexOf(':', StringComparison.Ordinal);
        return colon > 0 && int.TryParse(record[..colon], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            && record == Record(n) ? n : -1;
    }
}
