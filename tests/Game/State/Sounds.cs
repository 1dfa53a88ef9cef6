using Hoshimori.Game.Core.State;
using Hoshimori.Host.Audio;
using Hoshimori.Tests.Audio;

namespace Hoshimori.Tests.Game.State;

/// <summary>Tiny real clips for a stage, and a look at what its sound service plays.</summary>
static class Sounds
{
    /// <summary>One-second tones under Audio/BGM and half-second ones under Audio/SE.</summary>
    public static Action<string> Clips(string[] music, string[] effects) => root =>
    {
        foreach (var (folder, names, seconds) in new[] { ("BGM", music, 1.0), ("SE", effects, 0.5) })
        {
            var dir = Path.Combine(root, "Audio", folder);
            Directory.CreateDirectory(dir);
            foreach (var name in names)
                SoxFactAttribute.Tone(Path.Combine(dir, name + ".ogg"), 8000, seconds);
        }
    };

    /// <summary>The service object with one music source and ten effect sources.</summary>
    public const string Service = """
          - name: Sound
            components:
              - AudioManager
        """;

    public static AudioSource Music(GameStage stage) => Sources(stage)[0];

    public static AudioSource[] Sources(GameStage stage) =>
        SingletonFixture<AudioManager>.Instance!.Owner.GetComponents<AudioSource>().ToArray();

    /// <summary>The effects that play now, by clip name; a one-shot shows as its source playing.</summary>
    public static int EffectsPlaying(GameStage stage) => Sources(stage).Skip(1).Count(s => s.IsPlaying);
}
