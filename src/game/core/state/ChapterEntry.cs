using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>
/// How the player comes into a chapter planet: back from the well room, back from a secret memory,
/// with the chapter's wake-up, or with a plain fade-in at the saved orientation. The wake-up and
/// return scripts sit disabled on this object; the one chosen starts its own sequence.
/// </summary>
public abstract class ChapterEntry : istextfill
{
    public SceneObject? anmaku;
    public SceneObject? sphere;

    /// <summary>The chapter's music, decided when the plain entry asks for it.</summary>
    protected abstract string ChapterMusic();

    /// <summary>A script of the scene brings the player in itself, so no entry must be chosen.</summary>
    protected virtual bool SceneOpensItself => false;

    public override void Start()
    {
        isevent = true;
        var chosen = ChooseEntry();
        if (chosen == null && auto_event && SceneOpensItself)
            return;
        if (chosen == null)
        {
            // With no wake-up or return waiting, a stale mode would only leave the screen black.
            auto_event = is_auto_sec = false;
            PlainEntry();
        }
        else if (!Switch.OnByName(Owner, chosen))
        {
            Log.Error($"{Owner} has no {chosen} to enter the chapter with, so it enters plainly");
            PlainEntry();
        }
    }

    /// <summary>The script that brings the player in, or null for the plain entry.</summary>
    static string? ChooseEntry()
    {
        if (is_ido_return)
            return "neoki_ido";
        if (!auto_event)
            return null;
        var rose = frag.frags["rose"];
        if (is_auto_sec)
            return rose switch { 1 => "return_sec1", 3 => "return_sec3", 4 => "return_sec4", _ => null };
        return rose switch { 2 => "neoki_1", 3 => "neoki_2", 4 => "neoki_3", 5 => "neoki_last", _ => null };
    }

    void PlainEntry()
    {
        StartRoutine(fade_anmaku());
        Enabled = false;
    }

    IEnumerable<Wait> fade_anmaku()
    {
        sphere!.Transform.EulerAngles = new Vector3(frag.pos[0], frag.pos[1], frag.pos[2]);
        yield return Wait.Seconds(1);
        var curtain = anmaku?.GetComponent<fade>() ?? throw new InvalidOperationException($"{anmaku?.ToString() ?? "nothing"} has no fade");
        curtain.fadetime = 1;
        curtain.Enabled = true;
        yield return Wait.Seconds(1.2f);
        SingletonFixture<AudioManager>.Instance!.PlayBGM(ChapterMusic(), AudioManager.BGM_FADE_SPEED_RATE_HIGH);
        yield return map_op();
        isevent = false;
    }

    public override void Update() { }
}

/// <summary>The entry of the summer, fall and winter planets, with the chapter's music set in the scene.</summary>
public sealed class autoeventcontroll : ChapterEntry
{
    [Clip("BGM")]
    public string bgm = "";

    protected override string ChapterMusic() => bgm;
}

/// <summary>The entry of the spring planet, whose music turns to summer once the rain has come.</summary>
public sealed class auto_event_controll_spring : ChapterEntry
{
    protected override string ChapterMusic() => frag.frags["rainy"] == 1 ? "summer" : "spring";

    /// <summary>On the first visit the planet's opening, which has set the entry mode, plays instead.</summary>
    protected override bool SceneOpensItself => frag.frags["rose"] == 1 && frag.frags["geard_op"] == 0;
}
