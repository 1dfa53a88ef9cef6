/*
 * Checks that OggInfo.Length works out a sound's duration from an Ogg Vorbis file and returns null
 * when it can't. Real files are rendered by sox and then cut or altered byte by byte, while the
 * tests of non-Ogg input write their own bytes and run without sox. All files live in a temporary
 * folder that goes away with the test object.
 */
using Hoshimori.Host.Audio;
using Hoshimori.Tests.Storage;

namespace Hoshimori.Tests.Audio;

public sealed class OggInfoTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [SoxFact]
    public void The_length_comes_from_the_headers()
    {
        // Different rates show that the rate is read from the file: 1.5 s at 22050 Hz is 33075
        // samples, and 0.25 s at 44100 Hz is 11025.
        var cases = new (int Rate, double Seconds)[] { (22050, 1.5), (44100, 0.25), (8000, 12.0) };
        foreach (var (rate, seconds) in cases)
        {
            var path = folder.File($"tone{rate}.ogg");
            SoxFactAttribute.Tone(path, rate, seconds);
            var length = OggInfo.Length(path);
            Assert.NotNull(length);
            Assert.Equal(seconds, length.Value, 3);
        }
    }

    [SoxFact]
    public void A_cut_file_gives_what_is_left_or_nothing()
    {
        var whole = folder.File("whole.ogg");
        SoxFactAttribute.Tone(whole, 22050, 12.0);
        var bytes = File.ReadAllBytes(whole);

        // Cut mid-stream: the last complete page tells how far the sound still plays.
        var half = folder.File("half.ogg");
        File.WriteAllBytes(half, bytes[..(bytes.Length / 2)]);
        // Null becomes -1, which is outside the range, so a cut file with no length fails here.
        Assert.InRange(OggInfo.Length(half) ?? -1, 1.0, 11.5);

        // Cut inside the first page: no sample rate, no length.
        var headless = folder.File("headless.ogg");
        // The page header takes 27 bytes, its one-entry segment table 1, and the Vorbis fields
        // before the sample rate 12. Forty bytes therefore end just before the rate.
        File.WriteAllBytes(headless, bytes[..40]);
        Assert.Null(OggInfo.Length(headless));
    }

    [SoxFact]
    public void A_damaged_first_page_gives_nothing()
    {
        var path = folder.File("flipped.ogg");
        SoxFactAttribute.Tone(path, 22050, 1.5);
        var bytes = File.ReadAllBytes(path);
        bytes[40] ^= 0xff; // the sample rate, caught by the page checksum
        File.WriteAllBytes(path, bytes);

        Assert.Null(OggInfo.Length(path));
    }

    [Fact]
    public void What_is_not_ogg_vorbis_gives_nothing()
    {
        var garbage = folder.File("garbage.ogg");
        File.WriteAllBytes(garbage, Enumerable.Range(0, 5000).Select(i => (byte)(i * 7919 >> 3)).ToArray());
        var empty = folder.File("empty.ogg");
        File.WriteAllBytes(empty, []);
        var capture = folder.File("capture.ogg");
        File.WriteAllBytes(capture, "OggS"u8.ToArray());

        // Null is the answer for wrong content, no content, a bare capture pattern, a missing file
        // and a folder; none of them may throw.
        Assert.Null(OggInfo.Length(garbage));
        Assert.Null(OggInfo.Length(empty));
        Assert.Null(OggInfo.Length(capture));
        Assert.Null(OggInfo.Length(folder.File("missing.ogg")));
        Assert.Null(OggInfo.Length(folder.Path));
    }
}
