/*
 * Checks when trigger callbacks reach the behaviours on both sides of an overlap, and when they
 * must stay away. Most tests place a pad and a visitor that already overlap, attach `TriggerLog`
 * recorders, advance the headless host by a few frames and compare counts or recorded lines. The
 * rules tested are one Enter on the first fixed step inside, one Stay for each later one, and an
 * Exit only when the shapes really part; disabling or destroying a side ends the pair without an
 * Exit. Some tests also read the world's `TriggerPairCount` to see which pairs are still tracked.
 */
using static Skyport.Platform.Tests.Collisions.PhysicsFixtures;

namespace Skyport.Platform.Tests.Collisions;

public sealed class TriggerEventTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    /// <summary>Counts, in FixedUpdate (same positions the trigger pass sees), the steps the player overlaps the pad.</summary>
    sealed class InsideCounter : Behaviour
    {
        public Transform player = null!;
        /// <summary>
        /// Serves as the expected figure: the walker moves per frame, so the number of fixed steps
        /// inside depends on the frame length and is measured instead of computed.
        /// </summary>
        public int steps;
        protected override void FixedUpdate()
        {
            // Pad spans z 4..6 and x -1..1; the capsule has radius 0.5 and walks along x = 0.
            if (MathF.Abs(player.position.z - 5f) <= 1.5f) steps++;
        }
    }

    /// <summary>
    /// The frame lengths run from shorter than one fixed step to many fixed steps long. In the long
    /// ones the player stands still across a whole group of fixed steps, and each of those must
    /// still deliver its Stay.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.1f)]
    [InlineData(0.33f)]
    public void Walking_through_a_pad_reports_one_enter_a_stay_for_every_later_fixed_step_inside_and_one_exit(float frame)
    {
        TriggerLog pad = null!, player = null!;
        InsideCounter counter = null!;
        _host.Load(() =>
        {
            pad = Box("pad", new Vector3(0f, 1f, 5f), new Vector3(2f, 2f, 2f), trigger: true).gameObject.AddComponent<TriggerLog>();
            // With this start and speed no frame ends right on the 3.5 or 6.5 border, where
            // rounding could make the counter and the overlap test differ. At 0.1 s frames the
            // positions near the border are 3.203, 3.493 and 3.783.
            CharacterController cc = Player(new Vector3(0f, 0f, 0.013f));
            cc.gameObject.AddComponent<Walker>().speed = new Vector3(0f, 0f, 2.9f);
            player = cc.gameObject.AddComponent<TriggerLog>();
            counter = new GameObject("counter").AddComponent<InsideCounter>();
            counter.player = cc.transform;
        });
        // Four seconds at 2.9 m/s cover 11.6 m, enough to leave the pad at z = 6.5 and receive the
        // Exit.
        _host.Seconds(4f, frame);

        Assert.True(counter.steps > 10, $"the walk should cross the pad, {counter.steps} steps inside");
        foreach (TriggerLog side in new[] { pad, player })
        {
            Assert.Equal(1, side.enters);
            // The first step inside brings the Enter and no Stay, hence one fewer.
            Assert.Equal(counter.steps - 1, side.stays);
            Assert.Equal(1, side.exits);
        }
        Assert.Equal("pad.Enter(player)", pad.lines[0]);
        Assert.Equal("player.Enter(pad)", player.lines[0]);
        Assert.Equal("pad.Exit(player)", pad.lines[^1]);
        // Leaves out the first and last line, the Enter and the Exit checked above, so that
        // nothing but Stay may lie between them.
        Assert.All(pad.lines.GetRange(1, pad.lines.Count - 2), l => Assert.Equal("pad.Stay(player)", l));
    }

    /// <summary>
    /// Says which side, if any, carries what makes an overlap count: a rigid body on the collider's
    /// object or on a parent, or a character controller. `IgnoredLayers` has a controller but still
    /// expects silence.
    /// </summary>
    public enum BodyCase { None, RigidbodyOnVisitor, RigidbodyOnVisitorParent, KinematicOnPad, ControllerVisitor, TwoTriggersOneBodied, IgnoredLayers }

    [Theory]
    [InlineData(BodyCase.None, 0)]
    [InlineData(BodyCase.RigidbodyOnVisitor, 1)]
    [InlineData(BodyCase.RigidbodyOnVisitorParent, 1)]
    [InlineData(BodyCase.KinematicOnPad, 1)]
    [InlineData(BodyCase.ControllerVisitor, 1)]
    [InlineData(BodyCase.TwoTriggersOneBodied, 1)]
    [InlineData(BodyCase.IgnoredLayers, 0)]
    public void A_trigger_reports_only_when_one_side_belongs_to_a_body(BodyCase body, int expectedEnters)
    {
        TriggerLog pad = null!;
        _host.Load(() =>
        {
            BoxCollider padBox = Box("pad", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f), trigger: true);
            pad = padBox.gameObject.AddComponent<TriggerLog>();
            switch (body)
            {
                case BodyCase.None:
                    Box("crate", new Vector3(0.5f, 0.5f, 0f), Vector3.one);
                    // A second trigger without a body: two overlapping triggers are not enough to
                    // report either.
                    Box("other pad", new Vector3(-0.5f, 0.5f, 0f), Vector3.one, trigger: true);
                    break;
                case BodyCase.RigidbodyOnVisitor:
                    Box("crate", new Vector3(0.5f, 0.5f, 0f), Vector3.one, isStatic: false).gameObject.AddComponent<Rigidbody>().isKinematic = true;
                    break;
                case BodyCase.RigidbodyOnVisitorParent:
                {
                    var parent = new GameObject("cart");
                    parent.AddComponent<Rigidbody>().isKinematic = true;
                    // The crate has no body of its own and counts only through the cart above it.
                    Box("crate", new Vector3(0.5f, 0.5f, 0f), Vector3.one, isStatic: false).transform.SetParent(parent.transform);
                    break;
                }
                case BodyCase.KinematicOnPad:
                    padBox.gameObject.AddComponent<Rigidbody>().isKinematic = true;
                    Box("crate", new Vector3(0.5f, 0.5f, 0f), Vector3.one);
                    break;
                case BodyCase.ControllerVisitor:
                    Player(new Vector3(0.5f, 0f, 0f));
                    break;
                case BodyCase.IgnoredLayers:
                    // Without this call the case would equal `ControllerVisitor` and report one
                    // Enter, so the zero comes from the ignored layer pair alone.
                    Physics.IgnoreLayerCollision(3, 9);
                    padBox.gameObject.layer = 3;
                    Player(new Vector3(0.5f, 0f, 0f)).gameObject.layer = 9;
                    break;
                case BodyCase.TwoTriggersOneBodied:
                    Box("zone", new Vector3(0.5f, 0.5f, 0f), Vector3.one, trigger: true, isStatic: false)
                        .gameObject.AddComponent<Rigidbody>().isKinematic = true;
                    break;
            }
        });
        _host.Frames(10);
        // Derived from the clock, so the test need not know how many fixed steps fit into ten
        // frames. Rounding matters: a quotient such as 7.9999 would be cut to 7 by the cast alone.
        // Eight steps mean one Enter and seven Stays.
        int fixedSteps = (int)Math.Round(_host.Engine.Clock.fixedTime / Time.fixedDeltaTime);
        Assert.Equal(expectedEnters, pad.enters);
        Assert.Equal(expectedEnters == 0 ? 0 : fixedSteps - 1, pad.stays);
        // The visitor never leaves, so an overlap that reported is still tracked at the end, and
        // one that did not must not be held either.
        Assert.Equal(expectedEnters, _host.Engine.GetSystem<PhysicsWorld>().TriggerPairCount);
    }

    [Fact]
    public void Both_sides_hear_the_other_collider_and_a_body_hears_for_its_child_colliders()
    {
        TriggerLog pad = null!, child = null!, cart = null!;
        BoxCollider crate = null!, padBox = null!;
        _host.Load(() =>
        {
            padBox = Box("pad", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f), trigger: true);
            pad = padBox.gameObject.AddComponent<TriggerLog>();
            var parent = new GameObject("cart");
            parent.AddComponent<Rigidbody>().isKinematic = true;
            // The cart has a body but no collider, so whatever it records must come from its
            // child's overlap.
            cart = parent.AddComponent<TriggerLog>();
            crate = Box("crate", new Vector3(0.5f, 0.5f, 0f), Vector3.one, isStatic: false);
            crate.transform.SetParent(parent.transform);
            child = crate.gameObject.AddComponent<TriggerLog>();
        });
        _host.Frames(2); // the first fixed step
        // The pad is given the crate, the collider that touched it, and not the cart that owns the
        // body. It also hears only once, although two objects answer on the other side.
        Assert.Same(crate, pad.lastOther);
        Assert.Same(padBox, child.lastOther);
        Assert.Same(padBox, cart.lastOther);
        Assert.Equal(new[] { "pad.Enter(crate)" }, pad.lines);
        Assert.Equal(new[] { "crate.Enter(pad)" }, child.lines);
        Assert.Equal(new[] { "cart.Enter(pad)" }, cart.lines);
    }

    /// <summary>
    /// Two members switch off the pad's side and two the player's, by component or by whole object,
    /// and all must behave alike.
    /// </summary>
    public enum SwitchOff { ColliderDisabled, ObjectDeactivated, ControllerDisabled, PadDeactivated }

    [Theory]
    [InlineData(SwitchOff.ColliderDisabled)]
    [InlineData(SwitchOff.ObjectDeactivated)]
    [InlineData(SwitchOff.ControllerDisabled)]
    [InlineData(SwitchOff.PadDeactivated)]
    public void Switching_off_while_inside_ends_silently_and_switching_on_enters_again(SwitchOff how)
    {
        TriggerLog pad = null!;
        CharacterController cc = null!;
        BoxCollider padBox = null!;
        _host.Load(() =>
        {
            padBox = Box("pad", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), trigger: true);
            pad = padBox.gameObject.AddComponent<TriggerLog>();
            cc = Player(Vector3.zero);
        });
        _host.Frames(6);
        Assert.Equal(1, pad.enters);
        Set(false);
        // Read after switching off, so any later Stay would show up as a difference.
        int staysWhileOn = pad.stays;
        _host.Frames(6);
        Assert.Equal(0, pad.exits);
        Assert.Equal(staysWhileOn, pad.stays);
        // The player has not moved, yet the overlap must begin anew with a second Enter and not
        // carry on with Stay.
        Set(true);
        _host.Frames(3);
        Assert.Equal(2, pad.enters);
        Assert.Equal(0, pad.exits);

        // Applies the same switch in both directions, so turning on undoes exactly what turning
        // off did.
        void Set(bool on)
        {
            switch (how)
            {
                case SwitchOff.ColliderDisabled: padBox.enabled = on; break;
                case SwitchOff.ObjectDeactivated: cc.gameObject.SetActive(on); break;
                case SwitchOff.ControllerDisabled: cc.enabled = on; break;
                case SwitchOff.PadDeactivated: padBox.gameObject.SetActive(on); break;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_the_visitor_or_its_rigid_body_ends_the_overlap_silently_at_once(bool destroyOnlyTheBody)
    {
        TriggerLog pad = null!;
        Rigidbody coin = null!;
        _host.Load(() =>
        {
            pad = Box("pad", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), trigger: true).gameObject.AddComponent<TriggerLog>();
            // Kinematic, so it hangs inside the pad and cannot end the overlap by falling out.
            coin = Body("coin", new Vector3(0f, 1f, 0f), kinematic: true);
        });
        _host.Frames(3);
        Assert.Equal(1, pad.enters);
        // Destroying only the body leaves the sphere inside the pad, but then neither side belongs
        // to a body and the pair must end all the same.
        EngineObject.Destroy(destroyOnlyTheBody ? coin : coin.gameObject);
        _host.Step(); // the destroy takes effect at the end of this frame
        // Read after the step, since the frame in which the destroy is pending may still deliver a
        // Stay.
        int stays = pad.stays;
        _host.Frames(5);
        Assert.Equal(1, pad.enters);
        Assert.Equal(0, pad.exits);
        Assert.Equal(stays, pad.stays);
    }

    sealed class Disabler : Behaviour
    {
        /// <summary>
        /// While this is null the callback does nothing; the test fills it in once the second pad
        /// exists.
        /// </summary>
        public Collider? victim;
        protected internal override void OnTriggerEnter(Collider other)
        {
            if (victim is not null) victim.enabled = false;
        }
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_callback_that_switches_a_collider_off_stops_that_pairs_later_callbacks_and_a_throwing_one_is_logged()
    {
        TriggerLog first = null!, second = null!, player = null!;
        _host.Load(() =>
        {
            CharacterController cc = Player(Vector3.zero);
            player = cc.gameObject.AddComponent<TriggerLog>();
            // Registered first, so its pair is delivered first; it switches the second pad off.
            BoxCollider a = Box("first", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), trigger: true);
            // Added ahead of the log on the same object. The log must still count its Enter, so an
            // exception in one behaviour must not keep the others, or the player's side, from
            // being called.
            a.gameObject.AddComponent<Thrower>();
            first = a.gameObject.AddComponent<TriggerLog>();
            BoxCollider b = Box("second", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), trigger: true);
            a.gameObject.AddComponent<Disabler>().victim = b;
            second = b.gameObject.AddComponent<TriggerLog>();
        });
        _host.Frames(2); // the first fixed step
        Assert.Equal(1, first.enters);
        // The player stands in both pads from the start, so both pairs begin in the same fixed
        // step. The second is switched off during the first one's callbacks, and neither of its
        // sides may hear of it.
        Assert.Equal(new[] { "player.Enter(first)" }, player.lines);
        Assert.Empty(second.lines);
        Assert.Equal(1, _host.Engine.Log.ErrorCount);
    }

    [Fact]
    public void Clones_of_a_template_with_a_body_report_on_their_own_and_the_template_never_does()
    {
        TriggerLog pad = null!;
        GameObject template = null!;
        _host.Load(() =>
        {
            pad = Box("pad", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), trigger: true).gameObject.AddComponent<TriggerLog>();
            // Given no position, it stays at the origin, where a live sphere of radius 0.2 would
            // touch the pad, which spans y 0 to 2. Zero enters after three frames therefore shows
            // that the template takes no part.
            template = GameObject.CreateTemplate("coin");
            template.AddComponent<SphereCollider>().radius = 0.2f;
            template.AddComponent<Rigidbody>().isKinematic = true;
        });
        _host.Frames(3);
        Assert.Equal(0, pad.enters);
        // Both clones lie within the pad, whose x range is -1.5 to 1.5, and are created between
        // the same two frames. Their Enters therefore fall in one fixed step and fill the first
        // two lines before any Stay.
        GameObject a = EngineObject.Instantiate(template, new Vector3(0f, 1f, 0f), Quaternion.identity);
        GameObject b = EngineObject.Instantiate(template, new Vector3(1f, 1f, 0f), Quaternion.identity);
        _host.Frames(3);
        Assert.Equal(new[] { "pad.Enter(coin(Clone))", "pad.Enter(coin(Clone))" }, pad.lines.GetRange(0, 2));
        // Each clone's collider must refer to the body on its own object, not to the template's or
        // the other clone's.
        Assert.Same(a.GetComponent<Rigidbody>(), a.GetComponent<SphereCollider>()!.attachedRigidbody);
        Assert.Same(b.GetComponent<Rigidbody>(), b.GetComponent<SphereCollider>()!.attachedRigidbody);
        Assert.Equal(2, _host.Engine.GetSystem<PhysicsWorld>().TriggerPairCount);
    }
}
