/*
 * Keeps the pairs of overlapping colliders from step to step and tells their listeners about them.
 * NoteMove gathers colliders between steps; Step then brings their boxes up to date, drops pairs
 * that have parted, searches for new ones and reports. Pairs that last stay at the front of the
 * touch list and new ones are appended, so an index is enough for Report to know which touches
 * have just begun.
 */
namespace Kerbside.Platform.Physics;

/// <summary>
/// A world's enabled colliders. A step looks for new overlaps only around those that have moved since the last.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly List<BoxCollider> colliders = [];
    readonly List<BoxCollider> moved = [];
    readonly List<Touch> touches = [];
    readonly List<Touch> reporting = [];

    internal void Add(BoxCollider collider)
    {
        colliders.Add(collider);
        // Counts as a move, so that the next step finds what the collider already overlaps even if
        // it stays still.
        NoteMove(collider);
    }

    /// <summary>
    /// Ends the collider's touches without telling a listener. It may remain in the moved list,
    /// where Step skips it if it is not running.
    /// </summary>
    internal void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].A == collider || touches[i].B == collider)
            {
                touches.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// The flag keeps a collider from being listed twice, however often it moves between steps.
    /// </summary>
    internal void NoteMove(BoxCollider collider)
    {
        if (!collider.HasMoved)
        {
            collider.HasMoved = true;
            moved.Add(collider);
        }
    }

    internal void Step()
    {
        // All boxes must be current before a pair is tested, or a moved collider would be compared
        // with another's old place.
        foreach (var collider in moved)
        {
            collider.CatchUp();
        }

        // If neither collider has moved, the pair still overlaps and needs no test.
        touches.RemoveAll(static touch =>
            (touch.A.HasMoved || touch.B.HasMoved) && !touch.A.SteppedBox.Overlaps(touch.B.SteppedBox));
        var known = touches.Count;
        foreach (var collider in moved)
        {
            // Lowered just before its own search, so that colliders later in the list can find
            // this one.
            collider.HasMoved = false;
            if (collider.IsRunning)
            {
                FindNewTouches(collider);
            }
        }

        moved.Clear();
        Report(known);
    }

    void FindNewTouches(BoxCollider collider)
    {
        var box = collider.SteppedBox;
        foreach (var other in colliders)
        {
            // One that has also moved and is still to come will find this pair itself.
            if (!other.HasMoved && other.Node != collider.Node && box.Overlaps(other.SteppedBox)
                && new Touch(collider, other) is { IsHeard: true } touch
                && !touches.Contains(touch) && !touches.Contains(touch.Reversed))
            {
                touches.Add(touch);
            }
        }
    }

    // From a copy, because a listener may switch colliders on and off.
    void Report(int known)
    {
        reporting.AddRange(touches);
        for (var i = 0; i < reporting.Count; i++)
        {
            var touch = reporting[i];
            if (i >= known)
            {
                Tell(touch, static side => side.Enter());
            }

            Tell(touch, static side => side.Stay());
        }

        reporting.Clear();
    }

    static void Tell(Touch touch, Action<Touch> news)
    {
        // A listener called earlier in the same report may have switched either collider off.
        if (touch.A.IsRunning && touch.B.IsRunning)
        {
            Log.Guard(touch, news);
            // Checked again because A's listener has just run.
            if (touch.B.Node.IsLive)
            {
                Log.Guard(touch.Reversed, news);
            }
        }
    }

    /// <summary>Two overlapping colliders, as <see cref="A"/> sees it.</summary>
    readonly record struct Touch(BoxCollider A, BoxCollider B)
    {
        public Touch Reversed => new(B, A);

        /// <summary>
        /// Pairs that nobody listens to are not stored; they are looked at again when one of the
        /// two moves.
        /// </summary>
        public bool IsHeard => IsSolid
            ? (A.ContactListener ?? B.ContactListener) is not null
            : (A.TriggerListener ?? B.TriggerListener) is not null;

        bool IsSolid => !A.IsTrigger && !B.IsTrigger;

        public void Enter()
        {
            (IsSolid ? A.ContactListener : null)?.OnContactEnter(B);
            (IsSolid ? null : A.TriggerListener)?.OnTriggerEnter(B);
        }

        public void Stay()
        {
            (IsSolid ? A.ContactListener : null)?.OnContactStay(B);
            (IsSolid ? null : A.TriggerListener)?.OnTriggerStay(B);
        }
    }
}
