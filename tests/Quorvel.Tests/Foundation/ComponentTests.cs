/*
 * Checks the building blocks that components share: singletons, pools, cached components,
 * persistent nodes, clones and sprite sorting. Pantry is both a singleton and a pool of Jars, and
 * a Jar caches the Lid on its node, so the private classes at the end exercise several base
 * classes at once. The Driver's steps matter, since destroyed objects go only at the end of a
 * frame.
 */
namespace Quorvel.Tests.Foundation;

public sealed class ComponentTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_singleton_refuses_a_twin_and_makes_way_for_a_successor()
    {
        // In order of appearance: Instance read before there is one, the twin spawned, and
        // Instance read after the first is destroyed.
        _driver.ExpectError("before it was awaken");
        _driver.ExpectError("multiple instances");
        _driver.ExpectError("after it was destroyed");
        Assert.Null(Pantry.Instance);

        var (first, twin) = (new Pantry().Spawn(), new Pantry().Spawn());
        _driver.Step();
        Assert.Equal((first, true), (Pantry.Instance, twin.IsDestroyed));

        first.Node.Destroy();
        _driver.Step();
        // After destruction Instance still returns the old object, with an error, so HasInstance
        // is the way to ask without one.
        Assert.Equal((false, first), (Pantry.HasInstance, Pantry.Instance));
        // The new Pantry is spawned before Instance is read, as arguments are evaluated from left
        // to right.
        Assert.Same(new Pantry().Spawn(), Pantry.Instance);
    }

    [Fact]
    public void A_pool_reuses_objects_runs_their_hooks_and_keeps_no_more_than_its_size()
    {
        new Pantry().Spawn().FillPools(new Dictionary<string, Func<Jar>> { ["jam"] = () => new Jar().With(new Lid()) });
        var (kept, surplus) = (Pantry.Get("jam"), Pantry.Get("jam"));

        Pantry.Release(kept, "jam");
        // The pool holds one jar and is already full, so this one is destroyed at the end of the
        // frame, while the first is merely made inactive.
        Pantry.Release(surplus, "jam");
        _driver.Step();
        Assert.Equal((false, true), (kept.Node.Active, surplus.IsDestroyed));

        Assert.Same(kept, Pantry.Get("jam"));
        Assert.True(kept.Node.IsActiveInScene);
        // Get adds "Gg", Release "Rr" and the second Get "Gg": the jar's own hook runs before its
        // lid's.
        Assert.Equal("GgRrGg", kept.History);
        Pantry.Release(kept, "jam");
        // The jar is already back in the pool; taking it twice would let two callers be handed the
        // same one.
        Assert.Throws<InvalidOperationException>(() => Pantry.Release(kept, "jam"));
    }

    [Fact]
    public void Asking_for_a_component_that_is_not_cached_is_an_error()
    {
        var jar = new Jar().Spawn();
        _driver.ExpectError("[Lid] component is not cached for CachingComponent [Jar]");

        Assert.False(jar.TryGetCachedComponent<Lid>(out _));
        Assert.Throws<KeyNotFoundException>(jar.GetCachedComponent<Lid>);
    }

    [Fact]
    public void A_persistent_node_outlives_its_scene()
    {
        var survivor = new PersistentBehaviour();
        SceneLoader.Register("Lobby", scene => scene.Add(survivor));

        _driver.Await(SceneLoader.UnloadAsync(SceneLoader.Load("Lobby")));

        Assert.True(survivor.IsActiveAndEnabled);
    }

    [Fact]
    public void Clones_and_lifted_sprites_allow_for_inherited_sorting()
    {
        // The piece has no sorting or position of its own: both come from its parent, so the clone
        // must carry over the resolved values.
        var piece = new Node()
            .Sorted(SortingLayers.GridPiece, 10)
            .At(2, 3)
            .Spawn()
            .AddChild(new SpriteRenderer().Named("Piece"));

        var clone = piece.Clone();
        Assert.Equal(
            ("Piece-Clone", new Vector2(2, 3), (SortingLayers.GridPiece, 10)),
            (clone.Name, clone.Node.WorldPosition, clone.Node.ResolveSorting())
        );

        new SpriteSorter(piece).ShowAbove(clone);
        // The clone sorts at 10, so the piece is lifted to 11, one above it.
        Assert.Equal(11, piece.Node.ResolveSorting().Order);
    }

    private sealed class Pantry : Pool<string, Jar, Pantry>
    {
        protected override int MaxSize => 1;
    }

    private sealed class Jar : CachingComponent<IPoolable>, IPoolableObject
    {
        public string History { get; set; } = "";
        /// <summary>
        /// Lids are what the jar caches, and so what GetPoolableComponents hands the pool to run
        /// hooks on.
        /// </summary>
        protected override IEnumerable<Type> TypesToCache => [typeof(Lid)];

        public IReadOnlyList<IPoolable> GetPoolableComponents() => GetCachedComponents();

        public void OnGet() => History += "G";

        public void OnRelease() => History += "R";
    }

    private sealed class Lid : Component, IPoolable
    {
        /// <summary>
        /// Writes to the jar's history in lower case, so that one string shows the order of both
        /// components' hooks.
        /// </summary>
        public void OnGet() => Node.Get<Jar>()!.History += "g";

        public void OnRelease() => Node.Get<Jar>()!.History += "r";
    }
}
