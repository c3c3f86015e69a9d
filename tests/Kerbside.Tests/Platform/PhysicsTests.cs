/*
 * Checks contacts, triggers, overlaps, rays and falling bodies in a world that holds only the
 * boxes a test adds. Box puts a collider on a new node, and Step advances the world by sixtieths
 * of a second. Ears is attached to a node to count the callbacks it receives. Positions are set
 * directly between steps, so what is counted depends on where the boxes are when a step runs.
 */
namespace Kerbside.Tests.Platform;

public class PhysicsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no boxes carry over.
    /// </summary>
    readonly World world = new(TimeProvider.System, seed: 1);

    [Fact]
    public void A_contact_begins_once_and_again_only_after_the_boxes_have_parted()
    {
        var ears = new Ears();
        var mover = Box(new Vector3(5, 0, 0)).Node.With(ears);
        Box(default);

        // The boxes are one unit wide, so at 1 they merely touch and the first contact comes at
        // 0.9. Moving to 2 parts them and 0.5 begins the second. The four stays are 0.9, 0.8, 0.8
        // and 0.5, so the step that begins a contact counts as a stay too.
        foreach (var x in new[] { 1f, 0.9f, 0.8f, 0.8f, 2, 0.5f })
        {
            mover.Position = new Vector3(x, 0, 0);
            Step();
        }

        Assert.Equal((2, 4, 0), (ears.Contacts, ears.Stays, ears.Triggers));
    }

    [Fact]
    public void Two_moving_triggers_meet_once_and_again_when_one_is_switched_back_on()
    {
        var ears = new Ears();
        var collider = Box(default, isTrigger: true);
        collider.Node.Attach(ears);
        Box(default, isTrigger: true);

        // The second step must not report the meeting again. Switching the collider off for a step
        // ends it, so switching it on brings a second one.
        Step(2);
        collider.Enabled = false;
        Step();
        collider.Enabled = true;
        Step();

        Assert.Equal((2, 0), (ears.Triggers, ears.Contacts));
    }

    /// <summary>
    /// Turned by 45 degrees, the box reaches 0.71 along x, and 0.71 + 0.5 is more than 1.1. On the
    /// diagonal the centres are 1.56 apart but the two reach only 1.21, although their upright
    /// bounds do overlap. At scale 0 there is no box left to hit.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 1.1f, 1, false)]
    [InlineData(1.1f, 0, 1, true)]
    [InlineData(0, 0, 0, false)]
    public void An_overlap_follows_the_turn_and_scale_of_a_box(float x, float z, float scale, bool overlaps)
    {
        var node = Box(new Vector3(x, 0, z)).Node;
        (node.EulerAngles, node.LocalScale) = (new Vector3(0, 45, 0), new Vector3(scale));

        Assert.Equal(overlaps, world.Physics.CheckBox(new Vector3(0, 0.5f, 0), new Vector3(0.5f), Quaternion.Identity, ~0));
    }

    [Fact]
    public void A_ray_finds_the_nearest_box_of_its_layers_within_reach()
    {
        var ray = new Ray(new Vector3(0, 0.5f, 0), Vector3.UnitZ);
        // The farther car is added first, so the order of adding cannot give the right answer. The
        // box at -3 lies behind the ray, and the one at 3 is not on the cars' layer.
        Box(new Vector3(0, 0, 9)).Node.Layer = Layers.Cars;
        Box(new Vector3(0, 0, -3)).Node.Layer = Layers.Cars;
        Box(new Vector3(0, 0, 3));
        var car = Box(new Vector3(0, 0, 6));
        car.Node.Layer = Layers.Cars;

        Assert.Same(car, world.Physics.Raycast(ray, 20, Layers.Mask(Layers.Cars)));
        // The near face of the car at 6 is at 5.5, just out of reach.
        Assert.Null(world.Physics.Raycast(ray, 5, Layers.Mask(Layers.Cars)));
    }

    /// <summary>
    /// At x = 0 the body lands on top of the box, at height 1. At x = 4 it misses the box and stops
    /// at height 0, where no collider has been placed.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0)]
    public void A_falling_body_comes_to_rest_on_what_lies_below(float x, float height)
    {
        Box(default);
        var body = Box(new Vector3(x, 5, 0)).Node.Attach(new RigidBody { UseGravity = true });

        Step(120);

        Assert.Equal(new Vector3(x, height, 0), body.Node.Position);
    }

    [Fact]
    public void Moving_through_contacts_allocates_nothing()
    {
        var mover = Box(default).Node.With(new Ears());
        Box(Vector3.UnitX * 2);
        // Sixteen steps carry the mover from 0 to 3.75, into and out of contact with the box at 2,
        // so both the start and the end of a contact are measured.
        long BytesOfOnePass()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var x = 0f; x < 4; x += 0.25f)
            {
                mover.Position = Vector3.UnitX * x;
                Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass grows the lists, and a collection on another thread can disturb the count of any one.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOfOnePass()));
    }

    /// <summary>
    /// The position is the foot of the box: the collider's centre sits half a unit higher, so the
    /// box stands on the given point.
    /// </summary>
    BoxCollider Box(Vector3 foot, bool isTrigger = false) => world.Root.Add(new Node { LocalPosition = foot })
        .Attach(new BoxCollider { Center = new Vector3(0, 0.5f, 0), IsTrigger = isTrigger });

    void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(1.0 / 60);
        }
    }

    sealed class Ears : Component, IContactListener, ITriggerListener
    {
        public int Contacts { get; private set; }

        public int Stays { get; private set; }

        public int Triggers { get; private set; }

        public void OnContactEnter(BoxCollider other) => Contacts++;

        public void OnContactStay(BoxCollider other) => Stays++;

        public void OnTriggerEnter(BoxCollider other) => Triggers++;
    }
}
