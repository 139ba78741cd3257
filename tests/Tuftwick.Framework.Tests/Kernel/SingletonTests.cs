/*
 * Tests the two singleton bases: plain objects made through a non-public constructor, and
 * components that live on a game object. Instance creates on first use, runs OnSingletonInit once
 * for what it creates and returns the same object until that is disposed or destroyed. TestApp
 * sets up the application these instances belong to, so it must exist before Instance is read.
 */
using com.zennox.lumoras;
using Tuftwick.Engine;

namespace Tuftwick.Framework.Tests.Kernel;

public sealed class SingletonTests
{
    private sealed class Plain : Singleton<Plain>
    {
        private Plain()
        {
        }

        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }

    /// <summary>
    /// The implicit constructor is public, which the base refuses.
    /// </summary>
    private sealed class PublicCtor : Singleton<PublicCtor>
    {
    }

    private sealed class Mono : SingletonMono<Mono>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }

    [Fact]
    public void Plain_singleton_is_one_per_application_and_made_again_after_dispose()
    {
        Plain first;
        using (new TestApp())
        {
            first = Plain.Instance;
            Assert.Same(first, Plain.Instance);
            Assert.Equal(1, first.Inits);
            first.Dispose();
            Assert.NotSame(first, Plain.Instance);
        }

        using (new TestApp())
        {
            Assert.NotSame(first, Plain.Instance);
        }
    }

    [Fact]
    public void Plain_singleton_without_a_hidden_constructor_is_refused_each_time()
    {
        using var app = new TestApp();
        // The second pass makes sure that a failed creation throws the same exception again and
        // leaves no half-made instance behind.
        for (var i = 0; i < 2; i++)
        {
            var e = Assert.Throws<InvalidOperationException>(() => PublicCtor.Instance);
            Assert.Equal("Non-public ctor() not found! in " + typeof(PublicCtor).FullName, e.Message);
        }
    }

    [Fact]
    public void Component_singleton_lives_on_a_persistent_object_and_is_remade_after_destruction()
    {
        using var app = new TestApp();
        var mono = Mono.Instance;
        Assert.Same(mono, Mono.Instance);
        Assert.Equal("[Singleton]Mono", mono.GameObject.Name);
        Assert.Same(app.App.Scenes.Persistent, mono.GameObject.Scene);
        Assert.Equal(1, mono.Inits);

        // While the live one is hidden from the scene search, a copy going away must not make a third.
        var copy = new GameObject("copy").AddComponent<Mono>();
        mono.GameObject.SetActive(false);
        Component.Destroy(copy.GameObject);
        // The step lets the pending destruction run, so the next read sees its effect.
        app.Step();
        Assert.Same(mono, Mono.Instance);
        mono.GameObject.SetActive(true);

        // Once the live component is really gone, Instance must make a new one rather than hand
        // out the destroyed object.
        Component.Destroy(mono.GameObject);
        app.Step();
        var again = Mono.Instance;
        Assert.NotSame(mono, again);
        Assert.False(again.GameObject.IsDestroyed);
    }

    /// <summary>
    /// A component already in the scene is adopted: it keeps its name and scene, and
    /// OnSingletonInit does not run, so Inits stays 0.
    /// </summary>
    [Fact]
    public void Component_singleton_placed_in_the_scene_is_taken_as_it_is()
    {
        using var app = new TestApp();
        var placed = new GameObject("placed").AddComponent<Mono>();
        Assert.Same(placed, Mono.Instance);
        Assert.Equal("placed", placed.GameObject.Name);
        Assert.Equal(0, placed.Inits);
        Assert.Same(app.App.Scenes.ActiveScene, placed.GameObject.Scene);
    }
}
