/*
 * Pins down the order and timing of the scene graph's life cycle: creation, enabling, start,
 * update, destruction, loading and closing. Probes made by Probe write each hook they receive to
 * the shared _calls list, and event handlers add to the same list, so one comparison checks order
 * across both. The Driver advances frames by hand, so nothing changes between a test's calls to
 * it.
 */
namespace Quorvel.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_scene_is_created_whole_then_started_and_is_destroyed_before_the_notice()
    {
        SceneLoader.Register("Room", scene => scene.Root.Containing(Probe("a"), Probe("b"), Probe("off").Inactive()));
        SceneLoader.Unloaded += scene => _calls.Add($"{scene.Name} unloaded");

        var room = _driver.Await(SceneLoader.LoadAsync("Room"));
        _driver.Await(SceneLoader.UnloadAsync(room));

        // Creation runs through the whole scene before enabling begins, while teardown finishes
        // one node before the next. The inactive probe is created and destroyed but gets no
        // enabled, started, updated or disabled call.
        Assert.Equal(
            "a created, b created, off created, a enabled, b enabled, a started, b started, a updated, b updated, "
                + "a disabled, a destroyed, b disabled, b destroyed, off destroyed, Room unloaded",
            string.Join(", ", _calls)
        );
    }

    [Fact]
    public void Active_and_enabled_are_kept_apart_and_a_component_updates_once_a_frame()
    {
        var probe = Probe("a");
        var parent = new Node().Containing(probe).Spawn();
        _driver.Step();
        // Drops the calls from spawning and the first frame, so that what follows holds only the
        // effect of the toggles.
        _calls.Clear();

        parent.Active = false;
        probe.Enabled = false;
        // The probe stays off here because its own Enabled is still false. It takes both flags to
        // run, so four changes give one disabled and one enabled call, and no second start.
        parent.Active = true;
        probe.Enabled = true;
        _driver.Step();

        Assert.Equal(["a disabled", "a enabled", "a updated"], _calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_or_its_delay()
    {
        var (soon, later) = (Probe("soon").Spawn(), Probe("later").Spawn());
        // Taken while the component is alive, to see the token cancelled once it is gone.
        var lifetime = later.Lifetime;

        soon.Node.Destroy();
        later.Node.Destroy(delay: 0.5f);
        // Destroy only marks the node; it is gone after the step, while the delayed one lasts
        // another half second.
        Assert.False(soon.IsDestroyed);
        _driver.Step();
        Assert.Equal((true, false), (soon.IsDestroyed, later.IsDestroyed));
        _driver.StepSeconds(0.5);

        Assert.True(later.Node.IsDestroyed && lifetime.IsCancellationRequested);
    }

    [Fact]
    public void Scenes_load_side_by_side_and_what_spawns_goes_to_the_active_one()
    {
        SceneLoader.Register("Lobby", _ => { });
        SceneLoader.Register("Popup", _ => { });
        var lobby = SceneLoader.Load("Lobby");
        var popup = SceneLoader.Load("Popup");
        // Loading a second scene does not make it active: the first one loaded stays so.
        Assert.Same(lobby, new Node().Spawn().Scene);

        SceneLoader.Active = popup;
        var spawned = new Node().Spawn();
        _driver.Await(SceneLoader.UnloadAsync(popup));

        Assert.Equal((popup, true), (spawned.Scene, spawned.IsDestroyed));
        Assert.Equal(["Persistent", "Lobby"], SceneLoader.Loaded.Select(scene => scene.Name));
        // With the active scene unloaded, the one still loaded takes over.
        Assert.Same(lobby, SceneLoader.Active);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_position()
    {
        var child = new Node().At(1, 2).Spawn();
        var parent = new Node().At(5, -3).Turned(90).Scaled(2).Spawn();

        // The parent is moved, turned and doubled in size, so the child's local position, turn and
        // scale must all be recomputed for it to stay at (1, 2) with a world scale of 1.
        child.SetParent(parent);
        Assert.Equal(0, Vector2.Distance(new(1, 2), child.WorldPosition), 1e-4f);
        parent.Position += Vector2.UnitX;

        // One unit along the world's x axis carries the child from (1, 2) to (2, 2), which shows
        // that it really hangs from the parent.
        Assert.Equal(0, Vector2.Distance(new(2, 2), child.WorldPosition), 1e-4f);
        Assert.Equal(Vector2.One, child.WorldScale);
    }

    [Fact]
    public void Closing_delivers_focus_loss_then_pause_then_destruction()
    {
        Probe("a").Inactive().Spawn();
        _driver.App.FocusChanged += hasFocus => _calls.Add($"focus {hasFocus}");
        _driver.App.PauseChanged += isPaused => _calls.Add($"paused {isPaused}");

        // The app is not paused yet, so this raises no event and adds nothing to the list.
        _driver.App.SetPaused(false);
        _driver.App.Dispose();

        Assert.Equal(["a created", "focus False", "paused True", "a destroyed"], _calls);
    }

    [Fact]
    public void A_point_query_skips_colliders_that_are_off_or_on_another_layer()
    {
        var off = new BoxCollider("Cell", Vector2.One) { Enabled = false }
            .At(3, 0)
            .Spawn();
        new BoxCollider("Other", Vector2.One).At(3, 0).Spawn();
        // A box one unit wide at x = 3 reaches from 2.5 to 3.5: 3.4 lies inside and 3.6 outside.
        // Both boxes cover the point, yet one is off and the other on another layer.
        Assert.Null(BoxCollider.At(new(3.4f, 0), "Cell"));

        off.Enabled = true;

        Assert.Same(off, BoxCollider.At(new(3.4f, 0), "Cell"));
        Assert.Null(BoxCollider.At(new(3.6f, 0), "Cell"));
    }

    private HookProbe Probe(string name) => new HookProbe(_calls).Named(name);

    private sealed class HookProbe(List<string> calls) : Component, IUpdate
    {
        public void Update() => calls.Add($"{Name} updated");

        protected override void OnCreated() => calls.Add($"{Name} created");

        protected override void OnEnabled() => calls.Add($"{Name} enabled");

        protected override void OnStart() => calls.Add($"{Name} started");

        protected override void OnDisabled() => calls.Add($"{Name} disabled");

        protected override void OnDestroyed() => calls.Add($"{Name} destroyed");
    }
}
