/*
 * Checks collider contacts and physics queries on the bare runtime. Scenarios place objects, run
 * frames where contacts are wanted, and compare the callbacks recorded in Heard, which AssertHeard
 * empties after each check. The randomised tests use fixed seeds, so a failure repeats, and judge
 * the engine against a plain model: a filtered query, a test of every pair, or a collider built
 * afresh. Order matters in many of the checks, both for callbacks and for query results.
 */
namespace Tarquel.Tests;

public class ContactTests : EngineTest
{
    [Fact]
    public void Both_sides_hear_one_enter_and_one_exit_for_each_overlap()
    {
        Scenes.Add(Ball("a"));
        var b = Scenes.Add(Ball("b").At(3, 0));
        Frames(1);
        b.At(0.9f, 0);
        // Several steps pass while the two overlap, so a contact that was announced again on each
        // step would show up as extra enters.
        Frames(5);
        AssertHeard("a.enter b.enter");

        // The centres are now about 1.27 apart, though neither axis differs by more than 0.9. The
        // exit therefore depends on true distance, since the circles' bounding boxes still
        // overlap.
        b.At(0.9f, 0.9f);
        Frames(5);
        AssertHeard("a.exit b.exit");
    }

    [Fact]
    public void Deactivation_sends_exit_to_the_other_side_and_reactivation_enters_anew()
    {
        Scenes.Add(Ball("a"));
        var b = Scenes.Add(Ball("b"));
        Frames(1);
        b.SetActive(false);
        // No frame runs between the deactivation and this check, so the exit has to be sent within
        // SetActive. The deactivated side hears nothing.
        AssertHeard("a.enter b.enter a.exit");

        b.SetActive(true);
        Frames(2);
        AssertHeard("a.enter b.enter");
    }

    [Fact]
    public void A_shot_that_spends_itself_finishes_its_handler_and_hits_nothing_more()
    {
        // The probe records "shot.enter" before it calls this handler. Switching the shot off here
        // must not cut the handler short, so "hit-left" still follows. The left ball then hears
        // its enter and, after it, the exit that the deactivation caused, while the right ball
        // hears nothing although it also lies within reach.
        Scenes.Add(Ball("shot", On("enter", probe =>
        {
            probe.Object.SetActive(false);
            Heard.Add($"hit-{probe.Other!.Name}");
        })));
        Scenes.Add(Ball("left").At(-0.8f, 0));
        Scenes.Add(Ball("right").At(0.8f, 0));
        Frames(3);
        AssertHeard("shot.enter hit-left left.enter left.exit");
    }

    [Fact]
    public void A_scene_that_is_leaving_hears_no_exits()
    {
        Load(() => [Ball("a"), Ball("b")]);
        // Loading the empty scene removes both balls while they touch, which is the moment when
        // exits could be sent.
        Load(() => []);
        AssertHeard("a.enter b.enter");
    }

    [Fact]
    public void Queries_respect_turned_boxes_and_rays_answer_nearest_first()
    {
        var plank = Scenes.Add(new SceneObject().With(new BoxCollider { Size = new Vector2(4, 0.2f) }).At(0, 4).Rotated(45));
        var ball = Scenes.Add(Ball("ball").At(0, 2));
        // The point (1, 5) lies on the plank's long axis, about 1.41 from its centre and inside
        // its half length of 2.
        Assert.Equal([plank], Physics.OverlapPoint(new Vector2(1, 5)));
        // The point (-1, 5) is inside the plank's upright bounding box but about 1.31 from the
        // turned plank itself, so a circle of radius 1 misses it.
        Assert.Empty(Physics.OverlapCircle(new Vector2(-1, 5), 1));
        // Straight up from the origin the plank's lower edge is met at about 3.86, beyond this
        // ray's length of 3. The endless ray below reaches it, and must list the ball first
        // although the plank was added first.
        Assert.Equal([ball], Physics.Raycast(default, Vector2.UnitY, 3));
        Assert.Equal([ball, plank], Physics.Raycast(default, Vector2.UnitY, float.PositiveInfinity));
    }

    [Fact]
    public void Queries_see_every_change_at_once_and_name_a_wide_collider_once()
    {
        var shape = new CircleCollider { Radius = 0.5f };
        var ball = new SceneObject().With(shape);
        // The collider sits two levels below the carrier, so moving the carrier changes its place
        // without touching the collider or its own object.
        var carrier = Scenes.Add(new SceneObject().With(new SceneObject().With(ball)));
        Assert.Equal([ball], Physics.OverlapPoint(default));

        (Action Change, Vector2 Point, bool IsHit)[] changes =
        [
            (() => carrier.Position = new Vector3(3, 0, 0), new(3, 0), true),
            (() => carrier.Position = new Vector3(-500, 900, 0), new(-500, 900), true),
            (() => carrier.Position = default, new(-500, 900), false),
            (() => shape.Radius = 4, new(0, 3), true),
            (() => ball.SetActive(false), default, false),
        ];
        // The changes build on each other and no frame runs between them, so a query has to notice
        // each one itself. The point (0, 3) proves the growth: with the old radius of 0.5 and the
        // query's 2, the two would reach only 2.5.
        foreach (var (change, point, isHit) in changes)
        {
            change();
            Assert.Equal(isHit ? [ball] : [], Physics.OverlapCircle(point, 2));
        }
    }

    [Fact]
    public void A_query_for_a_tag_answers_as_the_whole_query_filtered_near_and_across_the_field()
    {
        var random = new Random(5);
        var crowd = Enumerable.Range(0, 24).Select(i => Scenes.Add(Ball($"{i}").At(random.NextSingle() * 16 - 8, random.NextSingle() * 16 - 8))).ToList();
        // Two balls in three become foes, so a query that ignored the tag would return too much
        // wherever the others are found.
        foreach (var ball in crowd.Where((_, i) => i % 3 != 0))
            ball.Tag = "foe";

        // Small circles look in a few cells, and the last two take in more cells than there are colliders.
        foreach (var (centre, radius) in new (Vector2, float)[] { (default, 0.1f), (new(2, -3), 1.5f), (new(-6, 6), 3), (new(30, 30), 2), (default, 12), (new(40, 0), 20) })
        {
            var tagged = new List<SceneObject>();
            Physics.OverlapCircle(centre, radius, tagged, "foe");
            var expected = Physics.OverlapCircle(centre, radius).Where(found => found.Tag == "foe").ToList();
            // The lists are compared in order, not as sets. The circles at (30, 30) and (40, 0)
            // cannot reach the field, which covers the empty answer for a small and for a large
            // search.
            Assert.Equal(expected, tagged);
            Assert.Equal(expected.Count > 0, Physics.AnyInCircle(centre, radius, "foe"));
        }
    }

    [Fact]
    public void A_crowd_that_moves_turns_grows_comes_and_goes_is_seen_as_by_testing_every_pair()
    {
        var random = new Random(3);
        // Holds (hearer, other) pairs, so one contact between two riders makes two entries. A
        // second enter or an unmatched exit fails at once in Hear, because Add or Remove then
        // returns false.
        var touching = new HashSet<(string, string)>();
        void Hear(CallbackProbe probe, string role)
        {
            if (role == "enter")
                Assert.True(touching.Add((probe.Object.Name, probe.Other!.Name)), $"{probe.Object} entered {probe.Other} twice");
            else if (role == "exit")
                Assert.True(touching.Remove((probe.Object.Name, probe.Other!.Name)), $"{probe.Object} left {probe.Other} without entering");
        }

        // Carriers move their riders without telling them; some riders are wider than a cell, and a few turn. There are more
        // of them than the grid first has room for.
        var carriers = Enumerable.Range(0, 4).Select(i => Scenes.Add(new SceneObject($"carrier{i}").At(i * 2 - 3, 0))).ToList();
        var riders = Enumerable.Range(0, 80).Select(i =>
        {
            var rider = new SceneObject($"{i}").With(new CallbackProbe((probe, role) => Hear(probe, role)));
            // Every third rider is a box 0.3 to 4.3 wide; the rest are circles with radii from 0.2
            // to 1.4.
            rider.With(i % 3 == 0 ? new BoxCollider { Size = new Vector2(0.3f + i % 5, 0.4f) } : new CircleCollider { Radius = 0.2f + i % 4 * 0.4f });
            rider.SetParent(carriers[i % carriers.Count]);
            rider.LocalPosition = new Vector3(random.NextSingle() * 6 - 3, random.NextSingle() * 6 - 3, 0);
            return rider;
        }).ToList();
        // Kept in the order in which the colliders were last switched on. A rider that is
        // reactivated goes to the end, matching the order in which a query is expected to answer.
        var enabled = riders.ToList();
        // Never added to the scene, so it can be tested against the riders without turning up in
        // query results or contacts.
        var probe = new SceneObject().With(new CircleCollider()).Get<CircleCollider>();

        for (int step = 0; step < 300; step++)
        {
            var rider = riders[random.Next(riders.Count)];
            switch (random.Next(8))
            {
                case 0:
                    carriers[random.Next(carriers.Count)].Position += new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0);
                    break;
                case 1:
                    rider.SetActive(!rider.ActiveSelf);
                    if (rider.ActiveSelf)
                        enabled.Add(rider);
                    else
                        enabled.Remove(rider);

                    // What is switched off hears nothing, and its partners hear it leave.
                    touching.RemoveWhere(pair => pair.Item1 == rider.Name);
                    break;
                case 2:
                    rider.LocalRotation += 30;
                    break;
                // A rider with a box fails this guard and falls through to the small move in the
                // default case.
                case 3 when rider.Find<CircleCollider>() is { } circle:
                    circle.Radius = 0.1f + random.NextSingle() * 2;
                    break;
                default:
                    rider.LocalPosition += new Vector3(random.NextSingle() * 0.4f - 0.2f, random.NextSingle() * 0.4f - 0.2f, 0);
                    break;
            }

            (probe.Object.LocalPosition, probe.Radius) = (new Vector3(random.NextSingle() * 10 - 5, random.NextSingle() * 8 - 4, 0), random.NextSingle() * 3);
            // Asked before the frame runs, so the query must already reflect this step's change.
            Assert.Equal(enabled.Where(o => o.Get<Collider>().Overlaps(probe)), Physics.OverlapCircle(probe.Object.Position.XY(), probe.Radius));

            Frames(1);
            // Takes each pair in both directions to match the entries in touching. Both sides are
            // sorted before comparison because a set promises no order, and the failure message
            // lists the missing pairs before the surplus ones.
            var overlapping = from a in enabled from b in enabled where a != b && a.Get<Collider>().Overlaps(b.Get<Collider>()) select (a.Name, b.Name);
            Assert.True(overlapping.Order().SequenceEqual(touching.Order()), $"step {step}: {string.Join(" ", overlapping.Except(touching))} / {string.Join(" ", touching.Except(overlapping))}");
        }
    }

    [Fact]
    public void A_crowd_that_meets_or_parts_at_once_hears_its_pairs_in_the_order_its_colliders_came()
    {
        // Set apart, then piled up in two waves and scattered in one step: each step meets more pairs than a battle's, and the
        // second wave's colliders came before those already touching.
        var balls = Enumerable.Range(0, 30).Select(i => Scenes.Add(Probed($"{i}", "", (probe, role) =>
        {
            if (role is "enter" or "exit")
                Heard.Add($"{role} {probe.Object.Name}-{probe.Other!.Name}");
        }).With<CircleCollider>().At(i * 3 - 45, 20))).ToList();
        Frames(1);
        // Lists each pair from both sides, lower number first, with a running from first and b
        // from a + 1 to 29. The waves give 190 and 245 pairs, which together make the 435 that
        // part at the end.
        static string Pairs(string role, int first, int count) => string.Join(' ',
            from a in Enumerable.Range(first, count) from b in Enumerable.Range(a + 1, 29 - a) select $"{role} {a}-{b} {role} {b}-{a}");

        // Moves balls 29 down to 10, so the expected ascending order cannot come from the order in
        // which they were moved.
        foreach (var ball in Enumerable.Reverse(balls).Take(20))
            ball.At(0, 0);
        Frames(1);
        AssertHeard(Pairs("enter", 10, 20));

        foreach (var ball in balls.Take(10))
            ball.At(0, 0);
        Frames(1);
        AssertHeard(Pairs("enter", 0, 10));

        foreach (var (i, ball) in balls.Index())
            ball.At(i * 3 - 45, -20);
        Frames(1);
        AssertHeard(Pairs("exit", 0, 30));
    }

    [Fact]
    public void A_shape_follows_every_turn_scale_and_size_as_a_collider_made_anew_would()
    {
        // A moved collider keeps what its last turn and size came to; a twin made afresh for each look has nothing kept.
        var random = new Random(5);
        var parent = new SceneObject().At(0.5f, -0.25f);
        var child = new SceneObject();
        child.SetParent(parent);
        var box = child.Add(new BoxCollider { Size = new Vector2(1.5f, 0.5f) });
        var circle = child.Add(new CircleCollider { Radius = 0.4f, Offset = new Vector2(0.3f, 0) });
        // A grid of 169 small circles, 0.4 apart from -2.4 to 2.4 on each axis. Comparing which of
        // them overlap compares the shapes' outlines, not just their positions.
        var probes = (from x in Enumerable.Range(-6, 13)
                      from y in Enumerable.Range(-6, 13)
                      select new SceneObject().At(x * 0.4f, y * 0.4f).With(new CircleCollider { Radius = 0.15f }).Get<Collider>()).ToList();

        for (int change = 0; change < 60; change++)
        {
            float amount = random.NextSingle() - 0.5f;
            switch (change % 8)
            {
                case 0 or 4:
                    child.LocalPosition += new Vector3(amount, amount / 2, 0);
                    break;
                case 1:
                    child.LocalRotation += amount * 90;
                    break;
                case 2:
                    // Returns to exactly 0 about one time in three, so that going back to an
                    // unturned parent is tried as well as going from one angle to another.
                    parent.LocalRotation = random.Next(3) == 0 ? 0 : amount * 360;
                    break;
                case 3:
                    // The scale is uneven, and acts on a child that may itself be turned.
                    parent.LocalScale = new Vector3(1 + amount, 1 - amount / 2, 1);
                    break;
                case 5:
                    box.Size = new Vector2(1 + amount, 0.5f - amount / 2);
                    break;
                case 6:
                    circle.Radius = 0.4f + amount / 2;
                    break;
                default:
                    box.Offset = new Vector2(amount, -amount);
                    break;
            }

            var twinParent = new SceneObject { LocalPosition = parent.LocalPosition, LocalRotation = parent.LocalRotation, LocalScale = parent.LocalScale };
            var twin = new SceneObject { LocalPosition = child.LocalPosition, LocalRotation = child.LocalRotation, LocalScale = child.LocalScale };
            twin.SetParent(twinParent);
            var freshBox = twin.Add(new BoxCollider { Size = box.Size, Offset = box.Offset });
            var freshCircle = twin.Add(new CircleCollider { Radius = circle.Radius, Offset = circle.Offset });
            Assert.Equal(probes.Select(freshBox.Overlaps), probes.Select(box.Overlaps));
            Assert.Equal(probes.Select(freshCircle.Overlaps), probes.Select(circle.Overlaps));
        }
    }

    [Fact]
    public void An_object_with_two_colliders_is_found_by_each_wherever_it_moves()
    {
        var pair = Scenes.Add(new SceneObject("pair").With(new CircleCollider { Radius = 0.3f }));
        Frames(1);
        // Added only after a frame has run, so the object is already in the scene when it gains
        // its second collider.
        var box = pair.Add(new BoxCollider { Size = new Vector2(0.4f, 0.4f), Offset = new Vector2(3, 0) });
        for (int step = 0; step < 16; step++)
        {
            if (step == 8)
                pair.Get<CircleCollider>().Enabled = false;
            pair.Position += new Vector3(0.7f, 0.45f, 0);
            Frames(1);
            var at = pair.Position.XY();
            // From step 8 the circle is disabled, and the object must be found only through its
            // box.
            Assert.Equal(step < 8 ? [pair] : [], Physics.OverlapCircle(at, 0.1f));
            Assert.Equal([pair], Physics.OverlapCircle(at + box.Offset, 0.1f));
            // This point lies in the gap between the circle, which ends at 0.3, and the box, which
            // begins at 2.8. A single area around both colliders would wrongly answer here.
            Assert.Empty(Physics.OverlapCircle(at + new Vector2(1.5f, 0), 0.1f));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_whatever_the_effects_draw()
    {
        Assert.Equal(RunCrowd(seed: 7, cosmeticDraws: 0), RunCrowd(seed: 7, cosmeticDraws: 9));
        Assert.NotEqual(RunCrowd(seed: 7, cosmeticDraws: 0), RunCrowd(seed: 8, cosmeticDraws: 0));
    }

    /// <summary>
    /// Returns the contacts heard and the final root positions as one text, so that two runs can be
    /// compared whole. The new Runtime must come first, since the seed is given there, and Heard is
    /// cleared so that an earlier run leaves nothing behind.
    /// </summary>
    private string RunCrowd(int seed, int cosmeticDraws)
    {
        static void Scatter(CallbackProbe probe) => probe.Get<Body>().Velocity = new(Rng.Game.Range(-2f, 2f), Rng.Game.Range(-2f, 2f));
        Runtime = new Runtime(seed) { Strict = true };
        Heard.Clear();
        for (int i = 0; i < cosmeticDraws; i++)
            Rng.Cosmetic.Range(0, 9);
        // Six columns stand 0.9 apart, close enough to touch, so the first contacts give the balls
        // their random speeds and set the crowd moving.
        Load(() => Enumerable.Range(0, 30).Select(i => Ball($"{i}", On("enter", Scatter)).With<Body>().At(i % 6 * 0.9f, i / 6)));
        Frames(200, 1 / 60f);
        return string.Join(' ', Heard.Concat(Runtime.Graph.Roots.Select(o => o.Position.ToString())));
    }

    private SceneObject Ball(string name, Action<CallbackProbe, string>? react = null) =>
        Probed(name, "enter exit", react).With<CircleCollider>();
}
