/*
 * Steps a SceneManager by hand to check fades and scene changes in ParentScene. Manager registers
 * two Probe scenes, loads A and returns the list in which the factories record what they create,
 * so a test can still reach a scene after it is replaced. Each step is one frame with a pointer
 * state, and Probe counts the updates and taps that reach it.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Tests.Scenes;

public class ParentSceneTests
{
    /// <summary>
    /// Passes null to the base constructor, which is enough here because the tests only step scenes
    /// and draw is empty.
    /// </summary>
    private sealed class Probe(string name) : ParentScene(null!)
    {
        public string name { get; } = name;

        public int frames { get; private set; }

        public int taps { get; private set; }

        public bool ended { get; private set; }

        public override void end() => ended = true;

        protected override void update()
        {
            frames++;
            taps += isTap ? 1 : 0;
        }

        protected override void draw(Painter painter)
        {
        }
    }

    private static (SceneManager, List<Probe>) Manager()
    {
        var made = new List<Probe>();
        var manager = new SceneManager();
        foreach (var name in new[] { "A", "B" })
        {
            manager.register(name, () =>
            {
                var scene = new Probe(name);
                made.Add(scene);
                return scene;
            });
        }
        manager.load("A");
        return (manager, made);
    }

    [Fact]
    public void A_fade_out_darkens_frame_by_frame_then_loads_the_named_scene()
    {
        var (manager, made) = Manager();
        var a = made[0];
        a.fadeOut(4, "B");
        var veil = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            manager.step(false, Vector2.Zero);
            veil.Add(a.fadeOpacity);
            Assert.Same(a, manager.current);
        }
        // Frame n of 4 has opacity n / 4, and A stays current through the fully dark frame; the
        // fifth step loads B and ends A.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], veil);
        Assert.False(a.ended);
        manager.step(false, Vector2.Zero);
        Assert.Equal("B", manager.currentName);
        Assert.Equal("B", ((Probe)manager.current!).name);
        Assert.True(a.ended);
    }

    [Fact]
    public void A_fade_in_lifts_the_veil_and_no_tap_counts_while_it_runs()
    {
        var (manager, made) = Manager();
        var a = made[0];
        a.fadeIn(3);
        Assert.Equal(1f, a.fadeOpacity);
        // This press and release fall inside the three fade frames, so the tap is dropped and only
        // the later pair counts. Updates go on during the fade, which gives 3 + 2 = 5 frames.
        manager.step(true, Vector2.Zero);
        manager.step(false, Vector2.Zero);
        manager.step(false, Vector2.Zero);
        Assert.False(a.isFade());
        Assert.Equal(0f, a.fadeOpacity);
        manager.step(true, Vector2.Zero);
        manager.step(false, Vector2.Zero);
        Assert.Equal(1, a.taps);
        Assert.Equal(5, a.frames);
    }

    [Fact]
    public void A_fade_of_zero_frames_shows_the_scene_or_leaves_it_at_once()
    {
        var (manager, made) = Manager();
        made[0].fadeIn(0);
        Assert.False(made[0].isFade());
        // With no frames to darken, the very next step must already show B.
        made[0].fadeOut(0, "B");
        manager.step(false, Vector2.Zero);
        Assert.Equal("B", manager.currentName);
    }

    [Fact]
    public void An_unknown_scene_name_is_refused()
    {
        var (manager, _) = Manager();
        // The lookup has to fail before the current scene is given up.
        Assert.Throws<KeyNotFoundException>(() => manager.load("GameScene"));
        Assert.Equal("A", manager.currentName);
    }
}
