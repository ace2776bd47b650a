/*
 * Pins down when and in which order callbacks come as scenes load and objects are hidden, shown,
 * moved and destroyed. Probes write the callbacks named in their roles to the shared Heard log as
 * "name.callback", and AssertHeard compares the log and empties it. Some effects come at once and
 * others with the next frame, so the place of Frames between an action and its check is part of
 * what is tested. Two tests put in a Runtime of their own, one to warm art and one that is not
 * strict.
 */
namespace Tarquel.Tests;

public class SceneLifecycleTests : EngineTest
{
    [Fact]
    public void A_load_runs_creations_then_the_notification_then_starts_and_so_does_a_reload()
    {
        const string roles = "create start step destroy";
        Scenes.ActiveChanged += _ => Heard.Add("changed");
        Load(() => [Probed("a", roles), Probed("b", roles)]);
        // Creations of the whole scene come before the notification, and starts after it, so a
        // listener finds every object created but none started.
        AssertHeard("a.create b.create changed a.start b.start a.step b.step");

        // The reload takes effect in the next frame, where the old objects are destroyed before
        // the new ones are created.
        Scenes.Load(0);
        Frames(1);
        AssertHeard("a.destroy b.destroy a.create b.create changed a.start b.start a.step b.step");
    }

    [Fact]
    public void An_object_made_during_a_start_starts_after_the_others_and_before_its_first_frame()
    {
        // The new object joins while starts are being run. It must wait behind b, yet still start
        // and have its frame callback within that same frame.
        Load(() => [Probed("a", "start", On("start", _ => Scenes.Add(Probed("new", "start frame")))), Probed("b", "start")]);
        AssertHeard("a.start b.start new.start new.frame");
    }

    [Fact]
    public void A_scene_change_without_art_still_collects_before_the_new_scene_plays()
    {
        Load(() => [new SceneObject("first")]);
        // Made ahead of the load, so that the test can ask for its generation: above 0 means that
        // it outlived a collection. The count for the highest generation shows that a full one
        // ran.
        var built = new SceneObject("second");
        Scenes.Define(1, new SceneDefinition(() => [built]));
        int collections = GC.CollectionCount(GC.MaxGeneration);
        Scenes.Load(1);
        Frames(1);
        Assert.Equal((1, true, true), (Scenes.ActiveIndex, GC.CollectionCount(GC.MaxGeneration) > collections, GC.GetGeneration(built) > 0));
    }

    [Fact]
    public void A_held_load_waits_for_activation_and_kept_objects_survive_it()
    {
        var kept = Scenes.Add(new SceneObject("kept").Do(o => o.KeepAcrossScenes()));
        var old = Scenes.Add(new SceneObject("old"));
        Scenes.Define(3, new SceneDefinition(() => [new SceneObject("new")]));
        var load = Scenes.LoadAsync(3);
        // Fifty frames are ample for the load to get ready, and still it must stop at Ready with
        // the old scene alive until activation is allowed.
        Frames(50);
        Assert.Equal((SceneLoad.Ready, false, false), (load.Progress, load.IsDone, old.IsDestroyed));

        load.AllowActivation = true;
        Frames(1);
        Assert.Equal((3, true, true), (Scenes.ActiveIndex, old.IsDestroyed, kept.ActiveInHierarchy));
    }

    [Fact]
    public void A_scene_on_its_way_in_is_known_while_it_loads_and_in_the_frame_in_which_it_comes_in_and_no_longer()
    {
        var coming = new SceneDefinition(() => [new SceneObject("new")]) { MakesMipmaps = true };
        Scenes.Define(3, coming);
        var load = Scenes.LoadAsync(3);
        Frames(50);
        Assert.Same(coming, Scenes.Coming);

        load.AllowActivation = true;
        Frames(1);
        // In the frame of the change IsLoading is already false while Coming still names the
        // scene. Only the frame after clears it.
        Assert.Equal((3, false, true), (Scenes.ActiveIndex, Scenes.IsLoading, ReferenceEquals(coming, Scenes.Coming)));
        Frames(1);
        Assert.Null(Scenes.Coming);
    }

    [Fact]
    public void The_first_scene_shows_at_once_and_its_art_is_made_after_its_first_frame_and_nobody_elses()
    {
        Runtime = new Runtime(seed: 1) { Strict = true, WarmsArt = true };
        var read = new List<string>();
        // An iterator, so its body runs only when somebody enumerates it. The list therefore
        // records which listings were really read, not which were handed over.
        IEnumerable<string> Listing(string what)
        {
            read.Add(what);
            yield break;
        }

        Scenes.Define(0, new SceneDefinition(() => [new SceneObject("title")], () => new SceneAssets(Listing("title art"), [], [])));
        Scenes.Define(2, new SceneDefinition(() => [new SceneObject("menu")], () => new SceneAssets(Listing("menu art"), [], Listing("menu tunes"))));
        Scenes.Load(0);
        Frames(1);
        Assert.Equal((0, true), (Scenes.ActiveIndex, Scenes.Find("title") != null));
        // Nothing may be read before the first frame is over. The second frame reads the title's
        // art, and the menu's listings stay untouched.
        Assert.Empty(read);

        Frames(1);
        Assert.Equal(["title art"], read);
    }

    [Fact]
    public void Enable_and_disable_follow_effective_activity_at_once_and_start_runs_once()
    {
        // Enable comes as the object is added, while start waits for the first frame. Hiding the
        // parent disables the child at once but leaves the child's own flag set.
        var child = Probed("child", "enable disable start");
        var parent = Scenes.Add(new SceneObject().With(child));
        Frames(1);
        parent.SetActive(false);
        AssertHeard("child.enable child.start child.disable");
        Assert.Equal((true, false), (child.ActiveSelf, child.ActiveInHierarchy));

        // Under a hidden parent these calls do not change whether the child is effectively active,
        // so nothing is heard.
        child.SetActive(false);
        child.SetActive(true);
        AssertHeard("");

        // The second call changes nothing, and start does not come again. Disabling the behaviour
        // alone then raises disable while its object stays active.
        parent.SetActive(true);
        parent.SetActive(true);
        Frames(1);
        child.Get<CallbackProbe>().Enabled = false;
        AssertHeard("child.enable child.disable");
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void A_child_hidden_by_its_parents_disable_callback_stops_running()
    {
        var child = Probed("child", "disable frame");
        // The parent's callback hides the child while the parent's own hiding is still on its way
        // down. The child must hear disable once, not twice, and get no frame.
        Scenes.Add(Probed("parent", "", On("disable", _ => child.SetActive(false))).With(child)).SetActive(false);
        Frames(1);
        AssertHeard("child.disable");
    }

    [Fact]
    public void A_child_that_brings_itself_to_the_front_does_not_cost_its_sibling_a_callback()
    {
        // While the parent's children are being enabled, a moves itself behind b. A walk by index
        // alone would then skip b.
        Scenes.Add(new SceneObject().With(Probed("a", "enable", On("enable", p => p.Object.SetSiblingIndex(9))), Probed("b", "enable")));
        AssertHeard("a.enable b.enable");
    }

    [Fact]
    public void Frames_keep_the_order_of_joining_through_many_hides_and_shows()
    {
        // Hides leave gaps that the list closes only now and then, so a wrong place kept for a behaviour would silence or
        // repeat another one frames later.
        var names = Enumerable.Range(0, 24).Select(n => $"p{n}").ToList();
        var probes = names.ToDictionary(name => name, name => Scenes.Add(Probed(name, "frame")));
        // The expected order: a hidden probe drops out, and one shown again joins at the end, not
        // in its old place.
        var running = new List<string>(names);
        var random = new Random(7);
        Frames(1);
        Heard.Clear();
        for (int frame = 0; frame < 40; frame++)
        {
            foreach (var name in names.OrderBy(_ => random.Next()).Take(random.Next(1, 9)))
            {
                // Remove returns true for a probe that was running, so each pick flips its probe
                // between shown and hidden.
                bool shown = !running.Remove(name);
                probes[name].SetActive(shown);
                if (shown)
                    running.Add(name);
            }

            Frames(1);
            AssertHeard(string.Join(' ', running.Select(name => $"{name}.frame")));
        }
    }

    [Fact]
    public void A_pooled_copy_is_created_before_it_is_configured_and_enabled_only_when_drawn()
    {
        // Instantiating inactive runs create straight away but holds back enable, which leaves
        // room to configure the copy in between.
        var shot = new Template(() => Probed("shot", "create enable")).Instantiate(active: false);
        AssertHeard("shot.create");
        shot.SetActive(true);
        AssertHeard("shot.enable");
    }

    [Fact]
    public void Searches_see_active_objects_only_in_a_stable_order()
    {
        var (first, second) = (Scenes.Add(new SceneObject("foe").Tagged("Foe")), Scenes.Add(new SceneObject("foe").Tagged("Foe")));
        first.SetActive(false);
        Assert.Same(second, Scenes.Find("foe"));
        first.SetActive(true);
        // Showing the first one again does not send it to the back: searches keep the order in
        // which the objects were added.
        Assert.Equal([first, second], Scenes.FindAllWithTag("Foe"));

        first.Tag = "Friend";
        // This destroys the object itself and not just its body, which is why the tag search then
        // finds nothing.
        second.With<Body>().Destroy();
        Frames(1);
        Assert.Null(Scenes.FindWithTag("Foe"));
        Assert.Null(second.Find<Body>());
    }

    [Fact]
    public void Reparenting_appends_and_can_keep_the_place_in_the_world()
    {
        var parent = Scenes.Add(new SceneObject().At(2, 0, 1).Scaled(2).Rotated(90).With(new SceneObject()));
        var moved = Scenes.Add(new SceneObject().At(2, 4, 3));
        moved.SetParent(parent, keepWorldPosition: true);
        // The world offset is (0, 4, 2). Turning it back by 90 degrees gives (4, 0) in the plane,
        // and halving for the scale gives (2, 0). Depth is not scaled, so it stays 3 - 1 = 2. The
        // index is 1 behind the child already there.
        Assert.Equal((1, new Vector3(2, 0, 2), new Vector3(2, 4, 3)), (moved.SiblingIndex, moved.LocalPosition, moved.Position));
        Assert.Equal([parent], Runtime.Graph.Roots);
    }

    [Fact]
    public void A_reparented_child_follows_its_new_parent_and_not_the_old_one()
    {
        var child = Probed("child", "enable disable");
        var (first, second) = (Scenes.Add(new SceneObject().With(child)), Scenes.Add(new SceneObject()));
        // Both parents are active, so the move raises neither disable nor enable, and toggling the
        // old parent no longer reaches the child.
        child.SetParent(second);
        first.SetActive(false);
        first.SetActive(true);
        AssertHeard("child.enable");

        // The old parent has no child left and the new one was a leaf: both must still pass their flags on.
        second.SetActive(false);
        // Moving from a hidden parent to an active one enables the child at once. Showing the
        // second parent afterwards adds nothing.
        child.SetParent(first);
        second.SetActive(true);
        first.SetActive(false);
        AssertHeard("child.disable child.enable child.disable");
        Assert.Equal((true, false), (child.ActiveSelf, child.ActiveInHierarchy));
    }

    [Fact]
    public void Unseen_is_a_change_from_seen_against_the_portrait_view()
    {
        var mover = Scenes.Add(Probed("mover", "unseen").At(0, 6));
        // The view's side edge lies between 2.7 and 2.9. The first 4 is silent because the mover
        // has not been seen yet, and the last because it is already out of view.
        foreach (var (x, expected) in new[] { (4f, ""), (2.7f, ""), (2.9f, "mover.unseen"), (4f, "") })
        {
            mover.At(x, 0);
            Frames(1);
            AssertHeard(expected);
        }
    }

    [Fact]
    public void A_failing_callback_stops_a_strict_run_but_is_only_logged_for_a_player()
    {
        SceneObject Faulty() => Probed("faulty", "", On("frame", _ => throw new InvalidOperationException("broken")));
        Scenes.Add(Faulty());
        // In the strict runtime the exception comes out of the frame itself.
        Assert.Throws<InvalidOperationException>(() => Frames(1));

        // The sink is shared by all runtimes, so it is put back before the assertions, one of
        // which might throw.
        var (sink, logged) = (Log.Sink, "");
        Log.Sink = line => logged += line;
        Runtime = new Runtime(seed: 1);
        Load(() => [Faulty(), Probed("next", "frame")]);
        Log.Sink = sink;
        // The probe after the faulty one still gets its callback in the same frame.
        AssertHeard("next.frame");
        // The stack is logged; which frames it names depends on what the compiler inlined.
        Assert.Matches(@"(?s)broken.*\n\s+at ", logged);
    }
}
