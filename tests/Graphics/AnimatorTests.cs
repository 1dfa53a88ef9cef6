/*
 * Tests how an Animator plays the states of a figure and how its parts reach the draw list. Each
 * test gets a fresh Stage with one fox, whose SpriteRenderer supplies the tint and whose Animator
 * finds its figure through the static Animator.Figures. The constructor puts a small in-memory
 * library there and Dispose puts the former source back. Tests then play a state, advance it by
 * ticks of a sixtieth of a second, and inspect either the animator's time and state or the
 * commands drawn.
 */
using System.Numerics;
using Hoshimori.Host.Animation;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Graphics;

public sealed class AnimatorTests : IDisposable
{
    // A small figure: a body with a head that nods in one state and breathes in another.
    const string Fox = """
        views:
          front:
            parts:
              - { name: body, picture: fox/body.svg, size: [0.4, 0.5], pivot: [0.5, 1.0] }
              - { name: head, parent: body, picture: fox/head.svg, at: [0, 0.5], size: [0.4, 0.4], pivot: [0.5, 1.0] }
        states:
          stop_front:
            loop: true
            length: 2
            keys:
              0: { body: { sy: 1.0 } }
              1: { body: { sy: 1.1 } }
              2: { body: { sy: 1.0 } }
          utsumuku:
            length: 1
            keys:
              0: { head: { rot: 0, alpha: 1 } }
              1: { head: { rot: -20, alpha: 0.5 } }
          kieru:
            length: 1
            keys:
              0: { body: { alpha: 1 } }
              1: { body: { alpha: 0 } }
        """;

    /// <summary>
    /// Knows only the fox and returns null for other names. The check passed to Parse accepts
    /// whatever it is asked about.
    /// </summary>
    sealed class Library : IFigureSource
    {
        public FigureDefinition? Find(string name) =>
            name == "fox" ? FigureDefinition.Parse(Fox, "fox.yaml", _ => true) : null;
    }

    /// <summary>
    /// Collects log entries for the length of one test, so that errors can be counted and read;
    /// Dispose ends the capture.
    /// </summary>
    readonly LogCapture log = Log.Capture();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the source that was in
    /// place before the test's library replaces it.
    /// </summary>
    readonly IFigureSource? before = Animator.Figures;
    readonly Stage stage;
    readonly Animator fox;
    readonly SpriteRenderer sprite;

    /// <summary>
    /// The library has to be in place before the animator is added, as the figure is looked up by
    /// name through it.
    /// </summary>
    public AnimatorTests()
    {
        Animator.Figures = new Library();
        stage = new Stage();
        var o = stage.OnPlanet("fox", new Vector3(0, 1, -0.15f));
        sprite = o.AddComponent(new SpriteRenderer());
        fox = o.AddComponent(new Animator { Figure = "fox" });
    }

    public void Dispose()
    {
        Animator.Figures = before;
        log.Dispose();
    }

    /// <summary>
    /// Keeps only the fox's own parts, in drawing order; the planet and commands without a picture
    /// are left out.
    /// </summary>
    List<DrawCommand> Parts() => stage.Draw().Commands.Where(c => c.Picture?.StartsWith("figures/fox/") == true).ToList();

    // Faded part by part, the head would show through the body where they overlap.
    [Fact]
    public void A_puppet_fading_as_a_whole_is_drawn_opaque_into_one_layer_that_takes_its_alpha()
    {
        // The fade must sit on the layer alone. If the parts kept the 0.4 as well, it would be
        // applied twice and the overlap would show.
        sprite.Color = new RgbaColor(1, 1, 1, 0.4f);
        var commands = stage.Draw().Commands;
        var begin = commands.FindIndex(c => c.Kind == DrawKind.LayerBegin);
        var end = commands.FindIndex(c => c.Kind == DrawKind.LayerEnd);
        Assert.True(begin >= 0 && end > begin, "no layer round the fading fox");
        var inside = commands.GetRange(begin + 1, end - begin - 1);
        Assert.Equal(["figures/fox/body.svg", "figures/fox/head.svg"], inside.Select(c => c.Picture));
        Assert.All(inside, c => Assert.Equal(1, c.Tint.A));
        Assert.Equal(0.4f, commands[end].Tint.A);

        // Back at full alpha there is nothing to blend as a whole, so the layer must go too.
        sprite.Color = RgbaColor.White;
        Assert.DoesNotContain(stage.Draw().Commands, c => c.Kind is DrawKind.LayerBegin or DrawKind.LayerEnd);
    }

    // A state that fades the whole puppet (its root, and so every part alike) fades it as one
    // picture too; one that fades a single part leaves the rest opaque and needs no layer.
    [Theory]
    [InlineData("kieru", 30, 1f, 0.5f)]
    [InlineData("kieru", 30, 0.5f, 0.25f)]
    [InlineData("utsumuku", 60, 1f, -1f)]
    public void A_state_that_fades_every_part_alike_is_drawn_as_one_layer(string state, int ticks, float spriteAlpha, float layerAlpha)
    {
        // Kieru fades the body from 1 to 0 in a second, and the head, being its child, follows.
        // After 30 ticks the state gives 0.5, and a sprite alpha of 0.5 makes the layer 0.5 x 0.5
        // = 0.25.
        sprite.Color = RgbaColor.White.WithAlpha(spriteAlpha);
        fox.Play(state);
        stage.Ticks(ticks);
        var commands = stage.Draw().Commands;
        var begin = commands.FindIndex(c => c.Kind == DrawKind.LayerBegin);
        var end = commands.FindIndex(c => c.Kind == DrawKind.LayerEnd);
        // A negative layerAlpha marks the case that expects no layer: at 60 ticks utsumuku has
        // only the head at 0.5, so the two parts carry different alphas of their own.
        if (layerAlpha < 0)
        {
            Assert.Equal(-1, begin);
            Assert.Equal([1f, 0.5f], Parts().Select(c => MathF.Round(c.Tint.A, 2)));
            return;
        }
        Assert.True(begin >= 0 && end > begin, "no layer round the fading fox");
        Assert.All(commands.GetRange(begin + 1, end - begin - 1), c => Assert.Equal(1, c.Tint.A, 3));
        Assert.Equal(layerAlpha, commands[end].Tint.A, 2);
    }

    [Fact]
    public void Playing_the_state_that_plays_goes_on_and_restart_starts_it_again()
    {
        Assert.Equal("stop_front", fox.CurrentState);
        fox.Play("utsumuku");
        stage.Ticks(30);
        fox.Play("utsumuku");
        stage.Ticks(15);
        // 30 + 15 ticks give 45/60 only if the second Play left the running state alone; a restart
        // would give 15/60.
        Assert.Equal(45 / 60f, fox.NormalizedTime, 3);

        fox.Play("utsumuku", restart: true);
        Assert.Equal(0, fox.NormalizedTime);
        stage.Ticks(90);
        // Time is not cut off at the end of a state that does not loop: 90 ticks of a one-second
        // state read 1.5.
        Assert.Equal(1.5f, fox.NormalizedTime, 3);

        fox.Play("stop_front");
        Assert.Equal("stop_front", fox.CurrentState);
        Assert.Equal(0, fox.Time);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void The_figure_is_drawn_in_parts_tinted_by_its_sprite_and_toumei_hides_it()
    {
        // The sprite's colour reaches the parts and the state's alpha multiplies in: the body
        // keeps the tint unchanged, while the head ends its nod at alpha 0.5.
        sprite.Color = new RgbaColor(1, 0.5f, 0.5f, 1);
        fox.Play("utsumuku");
        stage.Ticks(60);
        var parts = Parts();
        Assert.Equal(["figures/fox/body.svg", "figures/fox/head.svg"], parts.Select(c => c.Picture));
        Assert.Equal(new RgbaColor(1, 0.5f, 0.5f, 1), parts[0].Tint);
        Assert.Equal(0.5f, parts[1].Tint.A, 3);
        Assert.All(parts, p => Assert.False(p.DepthTest));
        // The body's feet stand on the fox's place.
        Assert.True(Vector3.Distance(fox.Transform.Position, Vector3.Transform(new Vector3(0, -0.5f, 0), parts[0].World)) < 1e-3f);

        // Hidden is not among the states in the fox's YAML, yet Play accepts it. Playing an
        // ordinary state afterwards brings both parts back.
        fox.Play(Animator.Hidden);
        Assert.True(fox.IsHidden);
        Assert.Empty(Parts());
        fox.Play("stop_front");
        Assert.Equal(2, Parts().Count);
    }

    [Fact]
    public void Drawing_a_frame_of_figures_sprites_patches_and_skies_allocates_nothing()
    {
        stage.Sprite("tree", new Vector3(0.2f, 1, 0), "tree.svg").GetComponent<SpriteRenderer>()!.FlipX = true;
        stage.OnPlanet("trail", new Vector3(0, 1, -0.3f)).AddComponent(new GroundPatch { Picture = "trail.svg" });
        var sky = stage.World.Create("sky");
        sky.Transform.Position = new Vector3(0, 5, 20);
        sky.AddComponent(new MeshRenderer { MaterialName = "sky", Picture = "sky/day.svg" });
        var list = new DrawList();
        // Two draws with a tick between them let the list and any caches grow to size, so the
        // third draw measures only the steady cost.
        stage.Draw(list);
        stage.Ticks(1);
        stage.Draw(list);

        // The counter covers this thread only, so tests running beside this one cannot disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The planet, the fox's two parts, the tree, the trail and the sky make six. The count
        // holds after three draws into the same list, so each draw starts it afresh.
        Assert.Equal(6, list.Commands.Count);
    }

    [Fact]
    public void Toumei_hides_a_plain_sprite_too()
    {
        var lamp = stage.Sprite("lamp", new Vector3(0.2f, 1, 0), "lamp.svg");
        // This animator has no figure, so hiding must work through the SpriteRenderer on the same
        // object.
        var animator = lamp.AddComponent(new Animator());
        animator.Play(Animator.Hidden);
        Assert.DoesNotContain(stage.Draw().Commands, c => c.Picture == "lamp.svg");
        Assert.Equal(Animator.Hidden, animator.CurrentState);
    }

    [Fact]
    public void An_unknown_state_is_an_error_naming_figure_and_state_and_changes_nothing()
    {
        fox.Play("utsumuku");
        fox.Play("sakadachi");
        Assert.Equal("utsumuku", fox.CurrentState);
        // Single also proves that the valid Play before it logged no error.
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("fox", error.Message);
        Assert.Contains("sakadachi", error.Message);
    }

    [Fact]
    public void States_advance_only_while_the_figure_is_out_and_it_comes_back_in_its_entry_state()
    {
        fox.Entry = "stop_front";
        fox.Play("utsumuku");
        stage.Ticks(10);
        fox.Owner.SetActive(false);
        stage.Ticks(10);
        // Ten ticks ran while the fox was out and ten while it was away; only the first ten count.
        Assert.Equal(10 / 60f, fox.Time, 4);

        // Coming back resets the figure at once, with no tick in between: utsumuku is dropped for
        // the Entry state at time 0.
        fox.Owner.SetActive(true);
        Assert.Equal("stop_front", fox.CurrentState);
        Assert.Equal(0, fox.Time);
    }
}
